using System.Xml.Linq;

namespace Nearer.Engine.Art;

/// <summary>Builds one self-contained document for a picture. The renderer silently drops a
/// <c>use</c> nested inside another file's group, and another file's gradients, so everything a
/// picture needs from other files is copied into its defs, transitively, under ids that cannot
/// clash with the picture's own (<c>cast.svg#lin-stand</c> becomes <c>cast.svg_lin-stand</c>).</summary>
internal sealed class PictureComposer
{
    readonly Func<string, ArtFile> files;
    readonly ArtFile picture;
    readonly XElement root;
    XElement? defs;
    readonly Dictionary<(string File, string Id), string> copied = [];
    readonly Queue<(XElement Element, XElement Written, ArtFile Owner)> pending = new();

    PictureComposer(Func<string, ArtFile> files, ArtFile picture, XDocument document)
    {
        this.files = files;
        this.picture = picture;
        root = document.Root!;
    }

    public static XDocument Compose(Func<string, ArtFile> files, ArtFile picture)
    {
        var document = new XDocument(picture.Document);
        var composer = new PictureComposer(files, picture, document);
        composer.Enqueue(document.Root!, picture.Document.Root!, picture);
        composer.Run();
        return document;
    }

    public static string CopiedId(string file, string id) =>
        file.Replace('/', '_') + "_" + id;

    void Run()
    {
        while (pending.TryDequeue(out var item))
        {
            ArtReference.Rewrite(item.Element, reference => Resolve(reference, item.Owner, item.Written));
        }
    }

    string Resolve(ArtReference reference, ArtFile owner, XElement at)
    {
        if (reference.Id.Length == 0)
            throw ArtRules.Fault(owner.Path, at, $"reference '{reference.File}' names no id (use file.svg#id)");
        var target = reference.File is null ? owner : Open(reference.File, owner, at);
        if (target == picture)
        {
            if (!picture.Defines(reference.Id))
                throw ArtRules.Fault(owner.Path, at, $"no element with id '{reference.Id}' in {picture.Path}");
            return reference.Id;
        }
        return Copy(target, reference.Id, owner, at);
    }

    ArtFile Open(string file, ArtFile owner, XElement at)
    {
        try
        {
            return files(file);
        }
        catch (ArtException e) when (e.File == file && e.Line == 0)
        {
            throw ArtRules.Fault(owner.Path, at, $"cannot use {file}: {e.Reason}");
        }
    }

    string Copy(ArtFile source, string id, ArtFile owner, XElement at)
    {
        if (copied.TryGetValue((source.Path, id), out var existing))
            return existing;
        var original = source.Find(id)
            ?? throw ArtRules.Fault(owner.Path, at, $"no element with id '{id}' in {source.Path}");
        var newId = CopiedId(source.Path, id);
        if (picture.Defines(newId))
            throw ArtRules.Fault(picture.Path, picture.Find(newId)!, $"id '{newId}' is kept for what is copied from {source.Path}");
        copied[(source.Path, id)] = newId;

        var copy = new XElement(original);
        // Inner ids would be duplicated by a second copy; whatever refers to them gets its own.
        foreach (var inner in copy.Descendants())
            inner.Attribute("id")?.Remove();
        copy.SetAttributeValue("id", newId);
        Defs.Add(copy);
        Enqueue(copy, original, source);
        return newId;
    }

    XElement Defs
    {
        get
        {
            if (defs is null)
            {
                defs = root.Element(ArtRules.Svg + "defs");
                if (defs is null)
                    root.AddFirst(defs = new XElement(ArtRules.Svg + "defs"));
            }
            return defs;
        }
    }

    // Copies lose line numbers, so each copied element travels with the one it was copied from.
    void Enqueue(XElement copy, XElement written, ArtFile owner)
    {
        foreach (var (element, original) in copy.DescendantsAndSelf().Zip(written.DescendantsAndSelf()))
            pending.Enqueue((element, original, owner));
    }
}
