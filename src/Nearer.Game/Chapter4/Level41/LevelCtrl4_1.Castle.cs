using System.Collections;
using System.Numerics;
using Nearer.Engine.Physics;
using Nearer.Engine.Scenes;
using Nearer.Engine.Timing;
using Nearer.Engine.Tweens;

namespace Nearer.Game.Chapter4.Level41;

public sealed partial class LevelCtrl4_1
{
    /// <summary>The top layer of the biggest castle, which only the father can reach.</summary>
    public const int TopLayer = 7;

    public string Box { get; set; } = "";
    public string Triangle { get; set; } = "";

    public List<GameObject> BlocksOnPos { get; } = new();
    public List<GameObject> Groups { get; private set; } = new();
    public List<GameObject> GroupNow { get; private set; } = new();
    public int GroupNowId { get; private set; }
    public int CastleIdNow { get; private set; }

    public void GetGroupsFromObj(GameObject obj)
    {
        CastleIdNow = obj == CastleIndication3 ? 2 : obj == CastleIndication2 ? 1 : 0;
        Groups = Children(obj);
        GroupNow = Groups.Count > 0 ? Children(Groups[0]) : new();
        GroupNowId = 0;
    }

    public bool CheckGroupDone()
    {
        World.Log.Info($"slots in this layer: {GroupNow.Count}");
        return GroupNow.All(slot => Indication(slot) is { IsMatched: true, IsMoveDone: true });
    }

    public void NextGroup()
    {
        GroupNowId++;
        if (GroupNowId < Groups.Count)
            GroupNow = Children(Groups[GroupNowId]);
        else
            IsCastleDone[CastleIdNow] = true;
    }

    /// <summary>A block turns to the slot's angle if it must, glides in, and the layer is checked.</summary>
    public IEnumerator SetBoxToTrans(GameObject box, Vector3 targetpos, Vector3 targeteuler, GameObject transbox)
    {
        if (Normalised(box.Transform.EulerAngles) != targeteuler)
        {
            box.DoRotate(targeteuler, 0.5f).SetEase(Ease.Linear);
            yield return new WaitForSeconds(0.7f);
        }
        box.DoMove(targetpos, 1.5f).SetEase(Ease.OutCubic);
        yield return new WaitForSeconds(1.5f);
        if (transbox.GetComponent<Level4_1_IndicationBox>() is { } slot)
            slot.IsMoveDone = true;
        if (CheckGroupDone())
            NextGroup();
    }

    /// <summary>
    /// The father adds a block to the current layer. He takes his slot as he picks it, so that the
    /// child's block cannot go there too while his is still rising.
    /// </summary>
    public IEnumerator AutoSetOneBox()
    {
        var target = GroupNow.Select(SlotCollider).LastOrDefault(c => c is not null && !Indication(c.GameObject)!.IsMatched);
        if (target is null)
            yield break;
        Indication(target.GameObject)!.IsMatched = true;
        var block = Spawn(target.GameObject.Tag == "Box" ? Box : Triangle, FatherHands);
        StartCoroutine(LeftTalk(Line(World.Random.Value > 0.5f ? "father-adds-1" : "father-adds-2")));
        block.DoMoveBy(new Vector3(0, 3, 0), 2);
        yield return new WaitForSeconds(2);
        yield return SetBoxToTrans(block, target.Transform.Position, Normalised(target.Transform.EulerAngles), target.GameObject);
    }

    /// <summary>The peak of the biggest castle, out of the child's reach: the father puts it on.</summary>
    public IEnumerator AutoSetLastBox()
    {
        IsCanTurn = IsCanDrag = false;
        ShowTurnButton(TurnRightButton, false);
        var target = GroupNow.Select(SlotCollider).FirstOrDefault(c => c is not null);
        if (target is not null)
            Indication(target.GameObject)!.IsMatched = true;
        yield return LeftTalk(Line("top-too-high"));
        yield return LeftTalk(Line("top-father"));
        var block = Spawn(Triangle, FatherHands);
        block.DoMoveBy(new Vector3(0, 3, 0), 2);
        yield return new WaitForSeconds(2);
        if (target is not null)
            yield return SetBoxToTrans(block, target.Transform.Position, Normalised(target.Transform.EulerAngles), target.GameObject);
    }

    /// <summary>Where the father's blocks come up from: beside the castle, from his side.</summary>
    private Vector3 FatherHands => explodePos is { } e ? e.Transform.Position + new Vector3(3, -3.5f, 0) : Vector3.Zero;

    private GameObject Spawn(string template, Vector3 at)
    {
        var block = World.Service<Nearer.Engine.Content.ContentScenes>().Instantiate(World, template);
        block.Transform.Position = at;
        return block;
    }

    private static List<GameObject> Children(GameObject obj) => obj.Transform.Children.Select(t => t.GameObject).ToList();

    /// <summary>The slot's collider, on the slot itself or on a child.</summary>
    private static Collider? SlotCollider(GameObject slot) => slot.GetComponentInChildren<Collider>(includeInactive: true);

    private static Level4_1_IndicationBox? Indication(GameObject slot) => slot.GetComponentInChildren<Level4_1_IndicationBox>(includeInactive: true);

    /// <summary>Euler angles each in [0, 360), as slots and blocks are compared.</summary>
    internal static Vector3 Normalised(Vector3 e) => new(Wrap(e.X), Wrap(e.Y), Wrap(e.Z));

    private static float Wrap(float a)
    {
        var r = MathF.Round(a % 360, 3);
        return r < 0 ? r + 360 : r == 360 ? 0 : r;
    }
}
