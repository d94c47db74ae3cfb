using System.Numerics;
using Nearer.Engine.Scenes;

namespace Nearer.Game.Chapter4.Platformer;

/// <summary>What the last move met: its blocked sides, walls, ice, slopes and what it stood on.</summary>
public struct CollisionInfo
{
    public bool above, below;
    public bool left, right;
    public bool wallleft, wallright;
    public GameObject? wallleftobj, wallrightobj;
    public GameObject? standOnPlatform;
    public bool OnIce;
    public float OnIceAngle;
    public int IceAngleDir;

    public bool climbingSlope;
    public bool descendingSlope;
    public float slopeAngle, slopeAngleOld;
    public Vector2 moveAmountOld;
    public int faceDir;
    public bool fallingThroughPlatform;

    /// <summary>Clears what a move finds again; the objects met, the facing and the last request stay.</summary>
    public void Reset()
    {
        above = below = false;
        left = right = false;
        wallleft = wallright = false;
        OnIce = false;
        climbingSlope = false;
        descendingSlope = false;
        OnIceAngle = 0;
        IceAngleDir = 0;
        slopeAngleOld = slopeAngle;
        slopeAngle = 0;
    }
}
