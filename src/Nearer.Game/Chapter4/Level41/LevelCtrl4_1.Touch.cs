/*
 * Turns touches into blocks taken from the toy box, dragged over the wall and dropped on the
 * castle. TouchUpdate looks at the first finger and calls PickUp, Drag or Release; DragingObj
 * carries the block between them and is null while the hand is empty. Release sends the block back
 * to the box, gives it to a slot or lets it fall. Fallen blocks go to ObjDroped, which
 * DropObjUpdate moves in depth and clears far below the scene.
 */
using System.Numerics;
using Nearer.Engine.Input;
using Nearer.Engine.Physics;
using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;
using Nearer.Engine.Tweens;
using Nearer.Game.Core;

namespace Nearer.Game.Chapter4.Level41;

public sealed partial class LevelCtrl4_1
{
    /// <summary>How deep a block sits once it is out of the box, and how fast it gets there.</summary>
    public const float HeldDepth = 11.7f, DepthSpeed = 10f;

    /// <summary>Above this height on the wall a four-year-old cannot reach.</summary>
    public const float ReachHeight = 6.3f;

    /// <summary>Below this a block is still in the box.</summary>
    public const float BoxTop = -3.7f;

    public GameObject? DragingObj { get; private set; }
    public bool IsDragingObj { get; private set; }
    public Vector3 DragingObjOriginPos { get; private set; }
    /// <summary>
    /// Latches once the block rises above BoxTop and is reset by the next PickUp, so dipping below
    /// the edge again doesn't count as being back in the box.
    /// </summary>
    public bool IsObjDragOut { get; private set; }
    /// <summary>
    /// The finger's place at the last Drag. Release depends on it, as the finger may be gone by
    /// then.
    /// </summary>
    public Vector2 LastTouchPos { get; private set; }
    public List<GameObject> ObjDroped { get; } = new();

    private static int OnlyTransLayerMask => Layers.GetMask(GameLayers.Slots);

    private Screen Screen => World.Service<Screen>();

    private void TouchUpdate()
    {
        if (!IsCanDrag)
            return;
        var finger = Fingers.FirstOrDefault();
        // With no finger down, FirstOrDefault gives only a default touch, so Any() has to decide
        // before the phase means anything.
        var touching = Fingers.Any() && finger.Phase != TouchPhase.Ended;
        // Only a fresh touch picks up. After LetGo empties the hand in mid-drag, the finger still
        // down takes no new block until it is lifted and set down again.
        if (touching && finger.Phase == TouchPhase.Began && DragingObj is null)
            PickUp(finger);
        else if (touching && DragingObj is not null)
            Drag(finger);
        else if (!touching)
            Release();
    }

    private void PickUp(Touch finger)
    {
        if (World.System<InputSystem>()?.HitTest(World, finger.Position) is { IsUi: true })
        {
            World.Log.Info("当前触摸在UI上");
            return;
        }
        World.Log.Info("当前没有触摸在UI上");
        if (Camera.Main is not { } cam)
            return;
        foreach (var hit in Physics3D.Of(World).RaycastAll(cam.ScreenPointToRay(finger.Position, Screen), 100))
        {
            // The collider's name chooses the template: Box1 gives Box, Box2 gives Triangle,
            // anything else is skipped. The copy starts at that collider, and DragingObjOriginPos
            // keeps the spot for the way back.
            var template = hit.Collider.Name switch { "Box1" => Box, "Box2" => Triangle, _ => null };
            if (template is null)
                continue;
            DragingObj = Spawn(template, hit.Collider.Transform.Position);
            DragingObjOriginPos = DragingObj.Transform.Position;
            IsDragingObj = true;
            IsObjDragOut = false;
        }
    }

    private void Drag(Touch finger)
    {
        var block = DragingObj!;
        var dt = World.Clock.DeltaTime;
        var p = block.Transform.Position;
        if (p.Y > BoxTop)
            IsObjDragOut = true;
        if (IsObjDragOut)
            block.Transform.Position = p with { Z = Toward(p.Z, HeldDepth, DepthSpeed * dt) };
        // In the box only this vertical part applies, so the block is lifted straight out. 50
        // units of finger movement raise it by 0.5.
        var vertical = finger.Delta.Y / 100;
        var horizontal = 0f;
        if (IsObjDragOut && Camera.Main is { } cam)
        {
            var under = PointAtDepth(cam, finger.Position, 13);
            p = block.Transform.Position;
            // Besides following the finger's movement, the block is drawn to the point under it:
            // in a frame of 0.02 s it closes 0.02 * 6 = 12% of the gap, which takes up any drift
            // between the two.
            horizontal = finger.Delta.X / 100 + dt * (under.X - p.X) * 6;
            vertical += dt * (under.Y - p.Y) * 6;
        }
        block.Transform.Position += new Vector3(horizontal, vertical, 0);
        LastTouchPos = finger.Position;
        // Needs the LastTouchPos stored just above. Past the child's reach the block falls at
        // once, finger down or not; on the top layer of the shared castle this is also what starts
        // AutoSetLastBox.
        if (WallHeightUnderFinger() > ReachHeight)
        {
            LetGo(block);
            if (IsGoodEnd && IsCastleDone[0] && GroupNowId == TopLayer)
                StartCoroutine(AutoSetLastBox());
        }
    }

    private void Release()
    {
        IsDragingObj = false;
        if (DragingObj is not { } block)
            return;
        if (!IsObjDragOut)
        {
            // Never left the box: it slides home and is deleted on arrival. DragingObj is cleared
            // without waiting, so another block can be picked up during the half second.
            block.DoMove(DragingObjOriginPos, 0.5f).SetEase(Ease.Linear).OnComplete(() => deleteObj(block));
            DragingObj = null;
            return;
        }
        if (SlotUnderDrop(block) is not { } slot)
        {
            LetGo(block);
            return;
        }
        BlocksOnPos.Add(block);
        // Marked before the block has travelled there, so that the next drop cannot choose the
        // same slot.
        Indication(slot.GameObject)!.IsMatched = true;
        StartCoroutine(SetBoxToTrans(block, slot.Transform.Position, Normalised(slot.Transform.EulerAngles), slot.GameObject));
        IsMovedBlock = true;
        // Once the father has joined in, a random draw below 0.3 sets a further block through
        // AutoSetOneBox, except on the top layer.
        if (IsGoodEnd && GroupNowId != TopLayer && World.Random.Value < 0.3f)
            StartCoroutine(AutoSetOneBox());
        DragingObj = null;
    }

    /// <summary>The free slot of the current layer, of the block's kind, nearest where the block was let go.</summary>
    private Collider? SlotUnderDrop(GameObject block)
    {
        // The top layer takes no block by hand: with null here, Release lets it fall.
        if (Camera.Main is not { } cam || GroupNowId == TopLayer)
            return null;
        var ray = cam.ScreenPointToRay(LastTouchPos, Screen);
        // The sphere's radius of 1.5 forgives a drop beside the slot. Among the hits that pass,
        // the one whose centre lies closest to its own contact point wins.
        return Physics3D.Of(World).SphereCastAll(ray, 1.5f, 100, OnlyTransLayerMask)
            .Where(h => h.Collider.GameObject.Tag == block.Tag
                && h.Collider.Transform.Parent?.GameObject is { } parent && GroupNow.Contains(parent)
                && h.Collider.GameObject.GetComponent<Level4_1_IndicationBox>() is { IsMatched: false })
            .OrderBy(h => Vector3.Distance(h.Collider.Transform.Position, h.Point))
            .Select(h => h.Collider)
            .FirstOrDefault();
    }

    /// <summary>The block falls from the child's hand and tumbles away.</summary>
    private void LetGo(GameObject block)
    {
        ObjDroped.Add(block);
        if (block.GetComponent<Rigidbody>() is { } body)
        {
            body.IsKinematic = false;
            body.UseGravity = true;
        }
        DragingObj = null;
        IsDragingObj = false;
    }

    private void DropObjUpdate()
    {
        foreach (var block in ObjDroped)
        {
            if (!block.IsAlive)
                continue;
            var p = block.Transform.Position;
            block.Transform.Position = p with { Z = Toward(p.Z, HeldDepth, DepthSpeed * World.Clock.DeltaTime) };
            if (p.Y < -100)
            {
                ObjDroped.Remove(block);
                block.Destroy();
                // Leaving straight after the removal matters: going on with the foreach over a
                // changed list would throw. At most one block goes per frame, and the others wait
                // for the next.
                return;
            }
        }
    }

    /// <summary>How high on the wall the finger is: the height quad's y under it, 0 if it is not there.</summary>
    private float WallHeightUnderFinger()
    {
        if (Camera.Main is not { } cam)
            return 0;
        var hits = Physics3D.Of(World).RaycastAll(cam.ScreenPointToRay(LastTouchPos, Screen), 100, OnlyTransLayerMask);
        // The pattern tells a real hit from the default one. A miss gives 0, which is below
        // ReachHeight and so counts as within reach.
        return hits.FirstOrDefault(h => h.Collider.Name == "QuadTestTouchPointHeight") is { Collider: not null } h ? h.Point.Y : 0;
    }

    private Vector3 PointAtDepth(Camera cam, Vector2 screenPoint, float depth)
    {
        // Depth is measured along the camera's forward axis, not along the ray, so a slanted ray
        // must go further: at depth 13 with a dot product of 0.8 it runs 13 / 0.8 = 16.25. A ray
        // almost square to the axis, or pointing back, uses the plain depth and avoids a huge or
        // negative distance.
        var ray = cam.ScreenPointToRay(screenPoint, Screen);
        var forward = Vector3.Transform(Vector3.UnitZ, cam.Transform.Rotation);
        var along = Vector3.Dot(ray.Direction, forward);
        return ray.GetPoint(along > 1e-4f ? depth / along : depth);
    }
}
