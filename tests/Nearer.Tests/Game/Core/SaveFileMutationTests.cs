/*
 * Feeds the game 400 damaged save files and checks that it runs and leaves a JSON object behind.
 * FullSave plays a little progress in a fresh world and returns the file it wrote; Damage spoils
 * that text in one of five ways. Each round writes the result to a new world's save path before
 * anything runs there, then unlocks something and steps. The seed decides every random choice, so
 * a reported seed reproduces its damage.
 */
using System.Text;
using System.Text.Json.Nodes;
using Nearer.Game.Core;

namespace Nearer.Tests.Game.Core;

/// <summary>
/// A save file damaged in any way never stops the game: it loads what it can, saves again, and the
/// file it leaves is a whole document. A failure names the seed and the damage.
/// </summary>
public class SaveFileMutationTests
{
    /// <summary>
    /// Values of the wrong type or size for a field, among them 2147483648, one past the largest
    /// int. The nodes are shared by all rounds and a JsonNode can have just one parent, so they are
    /// cloned before use.
    /// </summary>
    private static readonly JsonNode?[] OddValues =
    [
        null, "", "x", -1, 0, int.MaxValue, 2147483648L, 1.5, true, new JsonArray(), new JsonObject(),
        new string('1', 5000), "１０", "\u0000",
    ];

    [Fact]
    public void Damaged_save_files_load_and_are_saved_whole_again()
    {
        var whole = FullSave();
        for (var seed = 0; seed < 400; seed++)
        {
            var random = new Random(seed);
            var (damaged, how) = Damage(whole, random);
            using var t = new TestWorld();
            File.WriteAllText(t.SavePath, damaged);
            try
            {
                t.Run(() =>
                {
                    // New progress makes the game write its file again; otherwise the check below
                    // would read back the damaged text.
                    var gc = GameController._instance;
                    gc.UnLockAlbum(2, 3);
                    gc.UnLockAchievement(5);
                });
                t.Steps(2);
            }
            catch (Exception e)
            {
                Assert.Fail($"seed {seed} ({how}): {e.GetType().Name}: {e.Message}");
            }
            Assert.True(JsonNode.Parse(File.ReadAllText(t.SavePath)) is JsonObject, $"seed {seed} ({how}) left a broken file");
        }
    }

    // A save that touches every field the game reads.
    private static string FullSave()
    {
        using var t = new TestWorld();
        t.Run(() =>
        {
            var gc = GameController._instance;
            for (var chapter = 1; chapter <= 3; chapter++)
                gc.UnLockAlbum(chapter, 1);
            gc.UnLockAchievement(3);
            gc.SetChapter2MaxLevel(4);
        });
        // Set straight in the store, since the controller calls above do not cover these two
        // names.
        t.Store.SetInt("GirlName1Num", 2);
        t.Store.SetString("Chapter3_EndingData", "101");
        return File.ReadAllText(t.SavePath);
    }

    /// <summary>
    /// Returns the spoiled text and a short description for the failure message. Adding or
    /// reordering random draws here changes what each seed produces.
    /// </summary>
    private static (string Text, string How) Damage(string whole, Random random)
    {
        switch (random.Next(5))
        {
            case 0:
                // The cut lies between 0 and Length - 1, so at least one character is lost, and 0
                // gives an empty file.
                var cut = random.Next(whole.Length);
                return (whole[..cut], $"cut at {cut}");
            case 1:
                var bytes = Encoding.UTF8.GetBytes(whole);
                for (var i = 0; i < 1 + random.Next(6); i++)
                    bytes[random.Next(bytes.Length)] = (byte)random.Next(256);
                // Decoding turns invalid byte sequences into replacement characters, so the file
                // gets odd text rather than invalid UTF-8.
                return (Encoding.UTF8.GetString(bytes), "bytes changed");
            case 2:
                var doc = JsonNode.Parse(whole)!;
                var values = Leaves(doc).ToList();
                var target = values[random.Next(values.Count)];
                var odd = OddValues[random.Next(OddValues.Length)]?.DeepClone();
                // Taken before Replace, which detaches the target from its parent and so from its
                // path.
                var path = target.GetPath();
                Replace(target, odd);
                return (doc.ToJsonString(), $"{path} = {odd?.ToJsonString() ?? "null"}");
            case 3:
                var twice = JsonNode.Parse(whole)!.AsObject();
                var list = twice["StringData"]!.AsArray();
                // Relies on FullSave having stored a string, so the list is not empty. The clone
                // is needed because the entry already has a parent.
                list.Add(list[random.Next(list.Count)]!.DeepClone());
                return (twice.ToJsonString(), "an entry twice");
            default:
                // Changes every entry at once: "Key":"a" becomes either "Key":"Key","Key":"a" or
                // "key":"a".
                var text = whole.Replace("\"Key\":", random.Next(2) == 0 ? "\"Key\":\"Key\",\"Key\":" : "\"key\":");
                return (text, "keys doubled or renamed");
        }
    }

    /// <summary>
    /// Yields the node itself, then everything below it, containers included, so a whole list can
    /// be picked as well as a number. Nulls are passed over: {"a":[1,null]} gives the object, the
    /// array and the 1.
    /// </summary>
    private static IEnumerable<JsonNode> Leaves(JsonNode node)
    {
        yield return node;
        var children = node switch
        {
            JsonObject o => o.Select(p => p.Value),
            JsonArray a => a,
            _ => [],
        };
        foreach (var child in children.OfType<JsonNode>())
            foreach (var leaf in Leaves(child))
                yield return leaf;
    }

    /// <summary>
    /// A node is swapped through its parent, by name or by index. The root has no parent, so when
    /// it is picked the document stays as it was.
    /// </summary>
    private static void Replace(JsonNode target, JsonNode? odd)
    {
        switch (target.Parent)
        {
            case JsonObject o:
                o[target.GetPropertyName()] = odd;
                break;
            case JsonArray a:
                a[target.GetElementIndex()] = odd;
                break;
        }
    }
}
