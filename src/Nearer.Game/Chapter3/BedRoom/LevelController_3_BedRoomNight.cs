using System.Collections;
using Nearer.Engine.Scenes;
using Nearer.Engine.Timing;
using Nearer.Game.Core;
using Nearer.Game.Core.Sound;

namespace Nearer.Game.Chapter3.BedRoom;

/// <summary>
/// The bedroom at night, as she planned it: a note in the closet gives the middle digits, a note on
/// the wooden box sends the pen inside it to the balcony, and the small key from the cake opens it.
/// </summary>
public sealed class LevelController_3_BedRoomNight : BedRoomController
{
    public GameObject? EletricPen { get; set; }

    protected override bool IsNight => true;
    protected override int[] AlbumSlotsAtStart => [3];
    protected override string BoxOpenedBlock => "BoxOpen";

    protected override void SetUpItemState() => SetUpBox(EletricPen);

    protected override void RegisterRoomEvents()
    {
        RegisterSharedEvents();
        Listen("ToiletDoor", OnToiletDoor);
        Listen("NoteCloset", () => CloseUpTalk(GameState.Closet, "NoteCloset"));
        Listen("NoteBox", () => CloseUpTalk(GameState.Container, "NoteBox"));
    }

    private void OnToiletDoor()
    {
        if (!IsFree)
            return;
        PlaySE(MySEController.AudioKey.Level31_Lock);
        TryBeginTalk("ToiletDoor");
    }

    public override void LoadDataFromGameControl() => mainflow?.SetBooleanVariable("IsDoubtBefore", Game.IsDoubtBefore);

    /// <summary>The pen lifts out of the box into the bar.</summary>
    protected override IEnumerator AfterBoxOpened()
    {
        MyColorFadeOut(EletricPen, 1f);
        yield return new WaitForSeconds(1.5f);
        GetItem(ItemIdType.ElectricPen);
        EletricPen?.SetActive(false);
    }
}
