using System.Drawing;
using Nearer.Engine.Art;
using Xunit;

namespace Nearer.Tests.Engine.Art;

public sealed class ContentArtTests
{
    [Fact]
    public void Every_art_file_loads_strictly_and_every_group_can_be_placed()
    {
        var files = Directory.EnumerateFiles(ArtFixtures.ContentArt, "*.svg", SearchOption.AllDirectories)
            .Select(f => Path.GetRelativePath(ArtFixtures.ContentArt, f).Replace('\\', '/'))
            .Order()
            .ToList();
        Assert.Superset(new HashSet<string> { "cast.svg", "props.svg", "ui.svg", "title.svg", "chapter1/studio.svg" }, files.ToHashSet());

        using var library = new ArtLibrary(ArtFixtures.ContentArt);
        foreach (var file in files)
        {
            var picture = library.Load(file);
            Assert.True(picture.Size == new SizeF(1920, 1080), $"{file} is {picture.Size}, not 1920x1080");
            foreach (var id in picture.GroupIds)
                Assert.True(picture.Group(id).Bounds.Width > 0, $"{file}#{id} draws nothing");
        }
    }
}
