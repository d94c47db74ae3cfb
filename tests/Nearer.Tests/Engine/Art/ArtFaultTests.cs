/*
 * Feeds ArtLibrary faulty SVG files and checks that the ArtException names the right file, line
 * and reason. xUnit creates a new instance for each case, so each has its own temporary root
 * holding only a copy of kit.svg until Write adds more. The libraries are disposed when their test
 * method ends, before Dispose deletes that root.
 */
using Nearer.Engine.Art;
using Xunit;

namespace Nearer.Tests.Engine.Art;

public sealed class ArtFaultTests : IDisposable
{
    readonly string root = Directory.CreateTempSubdirectory("nearer-art-").FullName;

    public ArtFaultTests()
    {
        File.Copy(Path.Combine(ArtFixtures.Folder, "kit.svg"), Path.Combine(root, "kit.svg"));
    }

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Theory]
    [InlineData("<use xlink:href=\"kit.svg#nothing\"/>", "no element with id 'nothing' in kit.svg")]
    [InlineData("<rect width=\"9\" height=\"9\" fill=\"url(kit.svg#no-paint)\"/>", "no element with id 'no-paint' in kit.svg")]
    [InlineData("<use xlink:href=\"#not-here\"/>", "no element with id 'not-here' in bad.svg")]
    [InlineData("<use xlink:href=\"props.svg#leaf\"/>", "cannot use props.svg: no such file")]
    [InlineData("<use xlink:href=\"kit.svg\"/>", "reference 'kit.svg' names no id")]
    [InlineData("<text x=\"0\" y=\"0\">Hi</text>", "<text> is not allowed")]
    [InlineData("<rect width=\"9\" height=\"9\" style=\"fill:red\"/>", "attribute 'style' is not allowed")]
    [InlineData("<g id=\"twice\"/><g id=\"twice\"/>", "id 'twice' is used twice")]
    public void A_fault_names_the_file_the_line_and_what_is_missing(string body, string reason)
    {
        Write("bad.svg", body);
        using var library = new ArtLibrary(root);

        var fault = Assert.Throws<ArtException>(() => library.Load("bad.svg"));

        Assert.Equal("bad.svg", fault.File);
        Assert.Equal(3, fault.Line);
        Assert.Contains(reason, fault.Reason);
        Assert.StartsWith("bad.svg:3: ", fault.Message);
    }

    [Fact]
    public void A_fault_inside_a_kit_names_the_kit_file_and_its_line()
    {
        Write("broken-kit.svg", "<defs>\n<g id=\"part\"><use xlink:href=\"#gone\"/></g>\n</defs>");
        Write("bad.svg", "<use xlink:href=\"broken-kit.svg#part\"/>");
        using var library = new ArtLibrary(root);

        var fault = Assert.Throws<ArtException>(() => library.Load("bad.svg"));

        Assert.Equal(("broken-kit.svg", 4), (fault.File, fault.Line));
        Assert.Contains("no element with id 'gone' in broken-kit.svg", fault.Reason);
    }

    /// <summary>
    /// The fault repeats the path just as the caller gave it, not resolved against the root.
    /// </summary>
    [Theory]
    [InlineData("../kit.svg")]
    [InlineData("/etc/kit.svg")]
    [InlineData("missing.svg")]
    public void A_picture_outside_the_root_or_absent_is_refused(string path)
    {
        using var library = new ArtLibrary(root);

        var fault = Assert.Throws<ArtException>(() => library.Load(path));

        Assert.Equal(path, fault.File);
    }

    /// <summary>
    /// The picture itself loads, so this fault has no line and its message goes straight from file
    /// name to reason. Rest refuses an unknown id as well, so a misspelt exclusion cannot pass
    /// unnoticed.
    /// </summary>
    [Fact]
    public void Asking_for_an_unknown_group_fails_with_the_picture_and_the_id()
    {
        Write("good.svg", "<g id=\"here\"><rect width=\"9\" height=\"9\"/></g>");
        using var library = new ArtLibrary(root);
        var picture = library.Load("good.svg");

        var fault = Assert.Throws<ArtException>(() => picture.Group("there"));
        Assert.Equal("good.svg: no group with id 'there'", fault.Message);
        Assert.Throws<ArtException>(() => picture.Rest(new HashSet<string> { "there" }));
    }

    void Write(string name, string body) =>
        File.WriteAllText(Path.Combine(root, name),
            "<svg xmlns=\"http://www.w3.org/2000/svg\" xmlns:xlink=\"http://www.w3.org/1999/xlink\" width=\"100\" height=\"100\"\n" +
            "  stroke-linecap=\"round\" stroke-linejoin=\"round\">\n" + body + "\n</svg>\n");
}
