/*
 * Checks how long the cast list takes to scroll its content to the end position, at the normal
 * pace and while a touch is held. The test builds a bare world with a block, an end marker and a
 * CastController, then advances time to just before and just after the expected arrival.
 */
using System.Numerics;
using Nearer.Engine.Input;
using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;
using Nearer.Game.Menus;

namespace Nearer.Tests.Game.Menus;

public class CastControllerTests
{
    [Theory]
    [InlineData(false, 10)]
    [InlineData(true, 1)]
    public void A_block_100_away_arrives_in_its_time_slow_or_held(bool held, float seconds)
    {
        using var t = new TestWorld();
        var input = new InputSystem(t.World.Service<Screen>());
        t.World.AddSystem(input);
        t.World.AddService(input);
        var cast = t.Run(() =>
        {
            var block = t.World.CreateObject("Block");
            block.Transform.Position = new Vector3(300, 100, 0);
            var end = t.World.CreateObject("End");
            end.Transform.Position = new Vector3(300, 200, 0);
            var page = t.World.CreateObject("Page");
            // The page stays inactive until Content and CastEndPos are set, so the controller does
            // not come alive without them.
            page.SetActive(false);
            var c = page.AddComponent<CastController>();
            c.Content = block;
            c.CastEndPos = end;
            page.SetActive(true);
            return c;
        });
        if (held)
            input.Enqueue(InputEvent.Down(new Vector2(10, 10)));
        // Covering 100 units takes 10 s, or 1 s when held, so the checks fall at 9.9 and 10.1 s,
        // or 0.9 and 1.1 s.
        t.Seconds(seconds - 0.1f);
        Assert.True(cast.IsMoving);
        t.Seconds(0.2f);
        Assert.False(cast.IsMoving);
        // The block must rest exactly on the end marker, without overshoot.
        Assert.Equal(200, t.Run(() => cast.Content!.Transform.Position.Y));
    }
}
