using System.Collections;
using Nearer.Engine.Content;
using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;
using Nearer.Engine.Story;
using Nearer.Engine.Timing;
using Nearer.Engine.Tweens;
using Nearer.Engine.Ui;
using Nearer.Game.Core;

namespace Nearer.Game.Chapter3.Rooms;

/// <summary>
/// A room's item bar: the icon of the selected item, two arrows to step through what is held, and a
/// close-up with the item's description when the icon is touched. The inventory itself lives in
/// <see cref="GameController"/>; the bar only shows it.
/// </summary>
public sealed class ItemUIController : Component
{
    public Sprite? Sprite_Plate { get; set; }
    public Sprite? Sprite_ElectricPen { get; set; }
    public Sprite? Sprite_PlanPaper { get; set; }
    public Sprite? Sprite_DirtyCloth { get; set; }
    public Sprite? Sprite_Key { get; set; }
    public Sprite? Sprite_CleanCloth { get; set; }
    public Sprite? Sprite_Necklace { get; set; }
    public Sprite? Sprite_PassWordPaper { get; set; }
    public Image? ItemIcon { get; set; }

    /// <summary>The template of the close-up: an object with a sprite renderer where the item is shown large.</summary>
    public string ItemCloseUpOrigin { get; set; } = "";

    public Flowchart? mainflow { get; set; }
    public GameObject? ItemCloseUpObj { get; private set; }

    public static ItemUIController? itemuicontroller =>
        World.CurrentOrNull?.Statics.GetValueOrDefault(typeof(ItemUIController)) as ItemUIController;

    /// <summary>
    /// The bar of the current scene. A scene without one gets a bare bar that shows nothing, so the
    /// inventory works the same in every scene.
    /// </summary>
    public static ItemUIController _instance
    {
        get
        {
            var world = World.Current;
            if (itemuicontroller is { IsAlive: true } live)
                return live;
            var found = world.FindObjectOfType<ItemUIController>()
                ?? world.CreateObject("ItemUIController").AddComponent<ItemUIController>();
            world.Statics[typeof(ItemUIController)] = found;
            return found;
        }
    }

    private static GameController Game => GameController._instance;

    /// <summary>
    /// Picks up an item: the bar appears with the first item of the run, and the new item becomes the
    /// selection. Rooms and the editor's item keys both come here.
    /// </summary>
    public static void GiveItem(GameObject? bar, ItemIdType id)
    {
        if (GameController._instance.IsFirstItem)
            bar?.SetActive(true);
        GameController._instance.Itemlist_Add(new MyItem(id, true, false));
        _instance.OnAddNewItem();
    }

    public void OnAddNewItem()
    {
        Game.ItemSelected_Id = Game.Itemlist.Count - 1;
        UpdateUIContent();
    }

    public void UpdateUIContent()
    {
        if (ItemIcon is null)
            return;
        ItemIcon.Sprite = IsHaveNoItem() ? null : GetSelectedItemSprite();
        // An image without a sprite draws its colour; an empty bar shows nothing at all.
        ItemIcon.Color = ItemIcon.Sprite is null ? Color.Clear : Color.White;
    }

    public bool IsHaveNoItem() => !Game.Itemlist.Any(e => e.IsHave);

    private MyItem? Selected =>
        Game.Itemlist.Count == 0 ? null : Game.Itemlist[Math.Clamp(Game.ItemSelected_Id, 0, Game.Itemlist.Count - 1)];

    public Sprite? GetSelectedItemSprite() => Selected?.ItemId switch
    {
        ItemIdType.Plate => Sprite_Plate,
        ItemIdType.ElectricPen => Sprite_ElectricPen,
        ItemIdType.PlanPaper => Sprite_PlanPaper,
        ItemIdType.DirtyCloth => Sprite_DirtyCloth,
        ItemIdType.Key => Sprite_Key,
        ItemIdType.CleanClothes => Sprite_CleanCloth,
        ItemIdType.Necklace => Sprite_Necklace,
        ItemIdType.PassWordPaper => Sprite_PassWordPaper,
        _ => null,
    };

    public string GetSelectedItemName() => Selected?.ItemId.ToString() ?? "";

    public void NextItem_Right()
    {
        Game.SelectNextItem(true);
        UpdateUIContent();
    }

    public void NextItem_Left()
    {
        Game.SelectNextItem(false);
        UpdateUIContent();
    }

    public void ItemClicked()
    {
        if (!IsHaveNoItem())
            MyEventManager.TriggerEvent("SelectedItemClicked");
    }

    public void OnItemCloseUpStart() => StartCoroutine(CloseUpOpening());

    public void OnItemCloseUpEnd() => StartCoroutine(CloseUpClosing());

    private IEnumerator CloseUpOpening()
    {
        if (ItemCloseUpOrigin.Length > 0)
        {
            ItemCloseUpObj = World.Service<ContentScenes>().Instantiate(World, ItemCloseUpOrigin);
            SetNoColor(ItemCloseUpObj);
        }
        yield return new WaitForEndOfFrame();
        if (ItemCloseUpObj?.GetComponentInChildren<SpriteRenderer>() is { } shown)
            shown.Sprite = GetSelectedItemSprite();
        MyColorFadeIn(ItemCloseUpObj, 0.2f);
        yield return new WaitForSeconds(0.3f);
        mainflow?.SetStringVariable("ItemSelected", GetSelectedItemName());
        mainflow?.ExecuteBlock("ItemText");
    }

    private IEnumerator CloseUpClosing()
    {
        var shown = ItemCloseUpObj;
        MyColorFadeOut(shown, 0.2f);
        MyEventManager.TriggerEvent("ItemTextDone");
        yield return new WaitForSeconds(0.3f);
        shown?.Destroy();
        if (ItemCloseUpObj == shown)
            ItemCloseUpObj = null;
    }

    public static void MyColorFadeIn(GameObject? obj, float t) => obj?.DoColor(Color.White, t);

    public static void MyColorFadeOut(GameObject? obj, float t) => obj?.DoColor(Color.Clear, t);

    public static void SetNoColor(GameObject? obj) => obj?.DoColor(Color.Clear, 0);

    public static void MyColorTo(GameObject? obj, Color color, float time) => obj?.DoColor(color, time).SetEase(Ease.Linear);
}
