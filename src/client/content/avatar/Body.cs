namespace Velm.Content.Avatar;

/// <summary>The skin that shows in every outfit: head, neck and hands.</summary>
internal static class Body
{
    // Multiplied into the chosen colour: keeps even white skin warm, and apart from a gallery's white walls.
    private static readonly Color Warmth = new(1.08f, 0.99f, 0.93f), Shadow = new(0.98f, 0.84f, 0.79f);

    public static void Model(Sculptor sculptor)
    {
        var mesh = sculptor.On(Bone.Head).Painted(Warmth);

        // Light bounced up under the chin: a face in the sun's shade would look grey.
        mesh.Tint = (_, normal) => Color.White.Shade(1 - 0.2f * MathF.Min(normal.Y, 0));
        mesh.Surface(sculptor.Facets(18), sculptor.Facets(10), (u, v) => Head.At(u * 360 - 180, v * 150 - 90));
        mesh.Tint = null;
        mesh.Painted(Color.Lerp(Warmth, Shadow, 0.4f));
        if (!sculptor.IsDistant) sculptor.BothSides(_ => sculptor.Blob(Head.At(-90, -12), new(0.03f, 0.044f, 0.028f), sides: 6));
        if (sculptor.IsNear) sculptor.Blob(Head.At(0, -16, -0.002f), new(0.018f, 0.013f, 0.016f), sides: 6, rings: 3);

        sculptor.Bending(Bone.Head, Bone.Chest, Figure.Neck, 0.03f);
        sculptor.Limb(Figure.Neck, Shadow, new(0.058f, 1.15f), new(0.054f, 1.26f));

        mesh.Painted(Warmth);
        sculptor.BothSides(side =>
        {
            sculptor.On(side(Bone.RightHand));
            sculptor.Blob(Figure.Wrist + new Vector3(0, -0.04f, 0), new(0.04f, 0.066f, 0.054f), rings: 5);
            if (!sculptor.IsNear) return;
            using (mesh.At(Figure.Wrist + new Vector3(-0.01f, -0.035f, 0.05f), new Vector3(-40, 0, 0)))
            {
                sculptor.Blob(default, new(0.02f, 0.034f, 0.02f), sides: 5, rings: 3);
            }
        });
        if (sculptor.IsDistant) return;
        sculptor.On(Bone.Finger);
        sculptor.Blob(Figure.Wrist + new Vector3(0, -0.12f, 0.022f), new(0.019f, 0.06f, 0.019f), sides: 5);
    }
}
