/*
 * Gives the art tests their folders, built on a repository root found once by walking up from the
 * test binaries to Nearer.slnx; outside the repository the first use fails.
 */
namespace Nearer.Tests.Engine.Art;

static class ArtFixtures
{
    public static string RepositoryRoot { get; } = FindRoot();

    public static string Folder => Path.Combine(RepositoryRoot, "tests", "Nearer.Tests", "Engine", "Art", "fixtures");

    public static string ContentArt => Path.Combine(RepositoryRoot, "content", "art");

    static string FindRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Nearer.slnx")))
                return dir.FullName;
        }
        throw new InvalidOperationException("the tests run outside the repository");
    }
}
