/*
 * Builds the album and decides which thumbnails can be opened. Init runs once: it collects the
 * thumbnails of each chapter, has AlbumPictures make sprites for the unlocked slots, sets the
 * completion marks and shows page 1. UpdateAlbumState runs at each enable and pairs album state,
 * thumbnail and sprite by index. An opened thumbnail reports back to CgBeClicked, and the display
 * flags held here then govern opening and closing.
 */
using System.Collections;
using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;
using Nearer.Engine.Story;
using Nearer.Engine.Timing;
using Nearer.Engine.Ui;
using Nearer.Game.Core;

namespace Nearer.Game.Menus.Galleries;

/// <summary>
/// The album: three chapter pages of thumbnails. An unlocked picture opens full size when touched
/// and closes with a touch; a locked one, or one not drawn yet, shows the lock.
/// </summary>
public sealed partial class CgController : Component
{
    public GameObject? Obj_Chapter1 { get; set; }
    public GameObject? Obj_Chapter2 { get; set; }
    public GameObject? Obj_Chapter3 { get; set; }
    public GameObject? CgObjContainer_chapter1 { get; set; }
    public GameObject? CgObjContainer_chapter2 { get; set; }
    public GameObject? CgObjContainer_chapter3 { get; set; }
    /// <summary>
    /// Position in the list is the album slot: the fourth thumbnail in the container stands for
    /// slot 3 and the file 03.svg.
    /// </summary>
    public List<GameObject> CgObjs_chapter1 { get; private set; } = new();
    public List<GameObject> CgObjs_chapter2 { get; private set; } = new();
    public List<GameObject> CgObjs_chapter3 { get; private set; } = new();
    /// <summary>
    /// One entry per album slot, null where the slot was locked or had no picture file when Init
    /// ran.
    /// </summary>
    public Sprite?[] Cg_sprites_chapter1 { get; private set; } = [];
    public Sprite?[] Cg_sprites_chapter2 { get; private set; } = [];
    public Sprite?[] Cg_sprites_chapter3 { get; private set; } = [];
    public Sprite? LockSprite { get; set; }
    public GameObject? Button_Chapter1 { get; set; }
    public GameObject? Button_Chapter2 { get; set; }
    public GameObject? Button_Chapter3 { get; set; }
    public Sprite? ButtonSprite_Chapter1_Active { get; set; }
    public Sprite? ButtonSprite_Chapter1_InActive { get; set; }
    public Sprite? ButtonSprite_Chapter2_Active { get; set; }
    public Sprite? ButtonSprite_Chapter2_InActive { get; set; }
    public Sprite? ButtonSprite_Chapter3_Active { get; set; }
    public Sprite? ButtonSprite_Chapter3_InActive { get; set; }
    public GameObject? Reborn1 { get; set; }
    public GameObject? Reborn2 { get; set; }
    public GameObject? Reborn3 { get; set; }

    /// <summary>The full-size picture.</summary>
    public GameObject? Image { get; set; }

    public Flowchart? mainflow { get; set; }
    public bool Inited { get; private set; }
    /// <summary>
    /// True from half a second after a picture opens until half a second after it closes. While it
    /// is true no other picture opens.
    /// </summary>
    public bool IsDisplayingimage { get; private set; }
    /// <summary>
    /// A touch waiting to be handled by DisplayHandle; Update keeps it false while
    /// IsDisplayingimage is false.
    /// </summary>
    public bool IsMouseClicked { get; private set; }
    /// <summary>
    /// Set when the album is being closed; from then on tabs, thumbnails and the open picture
    /// ignore touches.
    /// </summary>
    public bool IsWaiting { get; private set; }
    public int selectedChapter { get; private set; } = 1;
    /// <summary>
    /// The object name of the thumbnail opened last, or CG before the first.
    /// </summary>
    public string ActiveCGname { get; private set; } = "CG";

    private static GameController Game => GameController._instance;

    /// <summary>
    /// Init must come first, since the thumbnail lists and sprites are empty until it has run.
    /// </summary>
    protected override void OnEnable()
    {
        Init();
        UpdateAlbumState();
    }

    public void Init()
    {
        if (Inited)
            return;
        Inited = true;
        mainflow ??= GameObject.GetComponent<Flowchart>();
        CgObjs_chapter1 = Thumbnails(CgObjContainer_chapter1);
        CgObjs_chapter2 = Thumbnails(CgObjContainer_chapter2);
        CgObjs_chapter3 = Thumbnails(CgObjContainer_chapter3);
        var pictures = new AlbumPictures(World);
        Cg_sprites_chapter1 = pictures.Chapter(1, Game.Chapter1_AlbumState);
        Cg_sprites_chapter2 = pictures.Chapter(2, Game.Chapter2_AlbumState);
        Cg_sprites_chapter3 = pictures.Chapter(3, Game.Chapter3_AlbumState);
        MyChangeButtonState(Button_Chapter1, true);
        MyChangeButtonState(Button_Chapter2, false);
        MyChangeButtonState(Button_Chapter3, false);
        // The mark depends on the saved slots alone, so a chapter can be complete while a slot
        // without a picture still shows the lock. An empty album would also count as complete,
        // because All is true for no elements.
        Reborn1?.SetActive(Game.Chapter1_AlbumState.All(s => s));
        Reborn2?.SetActive(Game.Chapter2_AlbumState.All(s => s));
        Reborn3?.SetActive(Game.Chapter3_AlbumState.All(s => s));
        ShowPage(1);
    }

    // Only thumbnails shown at this moment count, in the order they stand in the scene.
    private static List<GameObject> Thumbnails(GameObject? container) =>
        container?.GetComponentsInChildren<CgButtonTrigger>().Select(t => t.GameObject).ToList() ?? new();

    private TabButtons.Tab[] Tabs =>
    [
        new(Button_Chapter1, ButtonSprite_Chapter1_Active, ButtonSprite_Chapter1_InActive, Obj_Chapter1),
        new(Button_Chapter2, ButtonSprite_Chapter2_Active, ButtonSprite_Chapter2_InActive, Obj_Chapter2),
        new(Button_Chapter3, ButtonSprite_Chapter3_Active, ButtonSprite_Chapter3_InActive, Obj_Chapter3),
    ];

    public void MyChangeButtonState(GameObject? buttonobj, bool IsActive) => TabButtons.ShowButton(Tabs, buttonobj, IsActive);


    /// <summary>
    /// Reads the album state afresh but uses the sprites made in Init, so a slot set after Init has
    /// no sprite and keeps its lock.
    /// </summary>
    public void UpdateAlbumState()
    {
        Show(Game.Chapter1_AlbumState, CgObjs_chapter1, Cg_sprites_chapter1);
        Show(Game.Chapter2_AlbumState, CgObjs_chapter2, Cg_sprites_chapter2);
        Show(Game.Chapter3_AlbumState, CgObjs_chapter3, Cg_sprites_chapter3);
    }

    // A picture not drawn yet stays locked even where its slot is set.
    private void Show(bool[] album, List<GameObject> thumbnails, Sprite?[] pictures)
    {
        // Stops at the shorter of the two, so extra thumbnails keep the look the scene gave them
        // and extra slots are not shown.
        for (var i = 0; i < album.Length && i < thumbnails.Count; i++)
        {
            if (thumbnails[i].GetComponent<CgButtonTrigger>() is not { } thumb)
                continue;
            var picture = i < pictures.Length ? pictures[i] : null;
            // With album true, true, false and pictures p, null, null, slot 0 opens with p while
            // slots 1 and 2 show the lock.
            var open = album[i] && picture is not null;
            thumb.SetSprite(open ? picture : LockSprite);
            // Set together with the sprite, so a thumbnail showing the lock never opens.
            thumb.IsCanBeClick = open;
        }
    }
}
