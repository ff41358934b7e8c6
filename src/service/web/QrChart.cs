using Microsoft.AspNetCore.Http;
using QRCoder;
using SkiaSharp;
using Velm.Service.Http;

namespace Velm.Service.Web;

/// <summary>Draws QR codes for screenshots: chart?cht=qr, with chs the size, chl the text and chld "level|margin".</summary>
internal static class QrChart
{
    /// <summary>Short enough for the largest code at the highest correction level, in any script.</summary>
    private const int MaxTextLength = 400;

    private const int MaxSide = 1000;

    /// <summary>The blank modules that the generator puts round every code.</summary>
    private const int BuiltInMargin = 4;

    public static void Map(Routes routes) => routes.Content("chart", Chart);

    private static object Chart(Call call)
    {
        if (call.Text("cht") != "qr") throw Refusal.BadField("cht");

        var (width, height) = Size(call.Text("chs"));
        var (level, margin) = Style(call.Text("chld"));
        using var code = QRCodeGenerator.GenerateQrCode(call.RequiredText("chl", MaxTextLength), level);
        return Results.Bytes(Draw(code, width, height, margin), "image/png");
    }

    private static (int Width, int Height) Size(string text) =>
        text.Split('x').Select(side => int.TryParse(side, out var pixels) ? pixels : 0).ToArray()
            is [> 0 and <= MaxSide and var width, > 0 and <= MaxSide and var height]
            ? (width, height)
            : throw Refusal.BadField("chs");

    private static (QRCodeGenerator.ECCLevel Level, int Margin) Style(string text)
    {
        var pieces = text.Split('|');
        var level = pieces[0] switch
        {
            "L" or "" => QRCodeGenerator.ECCLevel.L,
            "M" => QRCodeGenerator.ECCLevel.M,
            "Q" => QRCodeGenerator.ECCLevel.Q,
            "H" => QRCodeGenerator.ECCLevel.H,
            _ => throw Refusal.BadField("chld"),
        };
        return (level, pieces is [_, var margin] && byte.TryParse(margin, out var modules) ? modules : BuiltInMargin);
    }

    /// <summary>Modules are a whole number of pixels, which keeps them sharp; what is left over widens the margin.</summary>
    private static byte[] Draw(QRCodeData code, int width, int height, int margin)
    {
        var modules = code.ModuleMatrix.Count;
        var scale = Math.Min(width, height) / (modules - 2 * BuiltInMargin + 2 * margin);
        if (scale == 0) throw Refusal.BadField("chs");

        using var bitmap = new SKBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);
        using var ink = new SKPaint { Color = SKColors.Black };
        canvas.Clear(SKColors.White);
        canvas.Translate((width - modules * scale) / 2, (height - modules * scale) / 2);
        for (var row = 0; row < modules; row++)
        {
            for (var column = 0; column < modules; column++)
            {
                if (code.ModuleMatrix[row][column]) canvas.DrawRect(column * scale, row * scale, scale, scale, ink);
            }
        }

        using var png = bitmap.Encode(SKEncodedImageFormat.Png, quality: 100);
        return png.ToArray();
    }
}
