using Nearer.Engine.Art;
using SkiaSharp;

// preview-art ART_ROOT PICTURE OUT.png [--scale S] [--group ID ...] [--rest ID ...] [--crop X Y W H] [--backdrop]
// Groups are drawn over each other in document order; --rest draws the picture without them;
// --backdrop lays the rest of the picture under the groups at 35 % so placement can be judged.
if (args.Length < 3)
{
    Console.Error.WriteLine("usage: preview-art ART_ROOT PICTURE OUT.png [--scale S] [--group ID ...] [--rest ID ...] [--crop X Y W H] [--backdrop]");
    return 2;
}

var scale = 1f;
var groups = new List<string>();
var rest = new List<string>();
float[]? crop = null;
var backdrop = false;
List<string>? target = null;
for (var i = 3; i < args.Length; i++)
{
    switch (args[i])
    {
        case "--scale": scale = float.Parse(args[++i], System.Globalization.CultureInfo.InvariantCulture); break;
        case "--group": target = groups; break;
        case "--rest": target = rest; break;
        case "--backdrop": backdrop = true; break;
        case "--crop": crop = [.. args[(i + 1)..(i + 5)].Select(float.Parse)]; i += 4; break;
        default: (target ?? groups).Add(args[i]); break;
    }
}

using var library = new ArtLibrary(args[0]);
var picture = library.Load(args[1]);
var pieces = new List<(ArtPiece Piece, float Alpha)>();
if (groups.Count == 0)
    pieces.Add((picture.Rest(rest.ToHashSet()), 1));
else
{
    if (backdrop)
        pieces.Add((picture.Rest(groups.ToHashSet()), 0.35f));
    pieces.AddRange(groups.OrderBy(picture.Order).Select(id => (picture.Group(id), 1f)));
}

var area = crop ?? [0, 0, picture.Size.Width, picture.Size.Height];
using var surface = SKSurface.Create(new SKImageInfo((int)(area[2] * scale), (int)(area[3] * scale)));
var canvas = surface.Canvas;
canvas.Clear(new SKColor(0xFF, 0xFF, 0xFF));
foreach (var (piece, alpha) in pieces)
{
    var image = piece.Rasterize(scale);
    if (image.Width == 0)
        continue;
    var info = new SKImageInfo(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
    using var raster = SKImage.FromPixelCopy(info, image.Pixels);
    using var paint = new SKPaint { Color = SKColors.White.WithAlpha((byte)(alpha * 255)) };
    canvas.DrawImage(raster, (piece.Bounds.X - area[0]) * scale, (piece.Bounds.Y - area[1]) * scale, SKSamplingOptions.Default, paint);
    Console.WriteLine($"{(groups.Count == 0 ? "rest" : "")} bounds {piece.Bounds}");
}
using var png = surface.Snapshot().Encode(SKEncodedImageFormat.Png, 100);
using var file = File.Create(args[2]);
png.SaveTo(file);
return 0;
