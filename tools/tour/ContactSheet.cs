/*
 * Lays the tour's pictures out in a grid, four to a row and each over its label, and writes the
 * sheet as one PNG.
 */
using SkiaSharp;

/// <summary>All pictures of a tour on one sheet, in order, with their labels.</summary>
internal static class ContactSheet
{
    public static void Save(IReadOnlyList<(string Path, string Label)> pictures, string path)
    {
        // With no pictures no file is written, and a bitmap of zero height is avoided.
        if (pictures.Count == 0)
            return;
        const int w = 480, h = 270, label = 28, columns = 4;
        // Rounds up, so 5 pictures take 2 rows.
        var rows = (pictures.Count + columns - 1) / columns;
        using var sheet = new SKBitmap(columns * w, rows * (h + label));
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(new SKColor(0x3A, 0x2E, 0x3F));
        using var font = new SKFont(SKTypeface.Default, 18);
        using var ink = new SKPaint { Color = new SKColor(0xFB, 0xF1, 0xDF), IsAntialias = true };
        for (var i = 0; i < pictures.Count; i++)
        {
            using var picture = SKImage.FromEncodedData(pictures[i].Path);
            // Operators of equal rank run left to right: for i = 5, x is 5 % 4 * 480 = 480 and y
            // is 5 / 4 * 298 = 298.
            var x = i % columns * w;
            var y = i / columns * (h + label);
            canvas.DrawImage(picture, new SKRect(x, y, x + w, y + h), new SKSamplingOptions(SKFilterMode.Linear));
            canvas.DrawText($"{i:00} {pictures[i].Label}", x + 8, y + h + 20, SKTextAlign.Left, font, ink);
        }
        using var file = File.Create(path);
        sheet.Encode(file, SKEncodedImageFormat.Png, 90);
    }
}
