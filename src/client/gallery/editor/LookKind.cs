using Velm.Gallery.Avatar;

namespace Velm.Gallery.Editor;

/// <summary>The three kinds of piece that an avatar wears.</summary>
public enum LookKind { Hair, Mask, Dress }

/// <summary>Reads and changes a look by kind of piece.</summary>
public static class LookKinds
{
    public static int IndexOf(this ChaCustomizingSaveData look, LookKind kind) => kind switch
    {
        LookKind.Hair => look.hairIndex,
        LookKind.Mask => look.maskIndex,
        _ => look.dressIndex,
    };

    public static ChaCustomizingSaveData Wearing(this ChaCustomizingSaveData look, LookKind kind, int index) => kind switch
    {
        LookKind.Hair => look with { hairIndex = index },
        LookKind.Mask => look with { maskIndex = index },
        _ => look with { dressIndex = index },
    };
}
