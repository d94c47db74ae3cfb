using System.Text.Json;
using System.Xml.Linq;
using Nearer.Routes;

namespace Nearer.Tests.Content;

public class AttributionTests
{
    [Fact]
    public void Every_library_the_game_ships_is_named_on_the_attribution_page()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "Nearer.slnx")))
            root = root.Parent ?? throw new DirectoryNotFoundException("the repository");
        var shipped = Directory.GetFiles(Path.Combine(root.FullName, "src"), "*.csproj", SearchOption.AllDirectories)
            .SelectMany(p => XDocument.Load(p).Descendants("PackageReference"))
            .Select(r => (string)r.Attribute("Include")!)
            .Select(id => id.Split(".NativeAssets")[0])
            .Distinct();
        var text = JsonDocument.Parse(File.ReadAllText(Path.Combine(Headless.ContentRoot, "text", "en", "title-pages.json")))
            .RootElement.GetProperty("Attribution.LibrariesText").GetString()!;
        // A binding named after its library (HarfBuzzSharp) counts as named by the library's name.
        Assert.All(shipped, id => Assert.True(text.Contains(id) || text.Contains(id.Replace("Sharp", "")), $"{id} is not attributed"));
    }
}
