/*
 * Opens and closes the full-size album picture and switches the chapter tabs. A touched thumbnail
 * calls CgBeClicked, which starts DisplayHandle; that coroutine shows the picture, waits half a
 * second, then checks at each end of frame for a touch. ImageIsClicked only raises IsMouseClicked,
 * and the coroutine does the closing.
 */
using System.Collections;
using Nearer.Engine.Art;
using Nearer.Engine.Rendering;
using Nearer.Engine.Timing;
using Nearer.Engine.Ui;

namespace Nearer.Game.Menus.Galleries;

public sealed partial class CgController
{
    public void ButtonPressed(int chapter)
    {
        if (IsWaiting || chapter == selectedChapter)
            return;
        selectedChapter = chapter;
        ShowPage(chapter);
    }

    private void ShowPage(int chapter) => TabButtons.ShowPage(Tabs, chapter);


    public void CgBeClicked(Sprite? cgbeclicked, string cgname)
    {
        if (IsWaiting || IsDisplayingimage)
            return;
        ActiveCGname = cgname;
        StartCoroutine(DisplayHandle(cgbeclicked));
    }

    /// <summary>Called when the open picture is touched.</summary>
    public void ImageIsClicked()
    {
        if (!IsWaiting)
            IsMouseClicked = true;
    }

    /// <summary>
    /// Runs half a second after closing. Until then CgBeClicked refuses a new picture; afterwards
    /// Update clears the touch that closed the last one, so it cannot close the next.
    /// </summary>
    public void SetCanDisplayCGAgain() => IsDisplayingimage = false;

    // Touches in the picture's first half second are forgotten: the one that opened it must not close it.
    protected override void Update()
    {
        if (!IsDisplayingimage)
            IsMouseClicked = false;
    }

    public void OnCloseButton()
    {
        IsWaiting = true;
        mainflow?.ExecuteBlock("ToTitle");
    }

    public void BackToTitle() => World.LoadScene("Title");

    private IEnumerator DisplayHandle(Sprite? picture)
    {
        // The first Image is this class's GameObject property; the one in angle brackets is the
        // component type.
        if (Image?.GetComponent<Image>() is { } full)
            full.Sprite = FullSize(picture);
        Image?.SetActive(true);
        yield return new WaitForSeconds(0.5f);
        IsDisplayingimage = true;
        while (true)
        {
            yield return new WaitForEndOfFrame();
            if (!IsMouseClicked)
                continue;
            Image?.SetActive(false);
            Invoke(nameof(SetCanDisplayCGAgain), 0.5f);
            yield break;
        }
    }

    /// <summary>
    /// Keyed by the sprite's name, which for album thumbnails is their art reference, so reopening
    /// a picture reuses its sprite.
    /// </summary>
    private readonly Dictionary<string, Sprite> _fullSize = new();

    // Thumbnails are drawn small; the open picture is drawn again at full size, once.
    private Sprite? FullSize(Sprite? thumbnail)
    {
        // Only a name with a # is an art reference that can be drawn again, such as
        // album/chapter1/03.svg#picture. Other sprites, and null, are returned unchanged.
        if (thumbnail is not { Name: var name } || !name.Contains('#') || World.TryService<ArtSprites>() is not { } art)
            return thumbnail;
        if (!_fullSize.TryGetValue(name, out var full))
            _fullSize[name] = full = art.Sprite(name, GameObject.Scene);
        return full;
    }
}
