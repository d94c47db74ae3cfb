using System.Numerics;
using Nearer.Game.Core.Components;
using Nearer.Routes;

namespace Nearer.Tests.Content;

public class LampShadowTests
{
    [Fact]
    public void The_classroom_lamps_shadow_reaches_the_shelf_and_holds_still_while_the_lamp_does()
    {
        using var game = Headless.Start(firstScene: "Level1");
        var p = game.Player;
        p.WaitForScene("Level1");
        ShadowGenerator Shadow() => game.Host.World.Find("LampShadow")!.GetComponent<ShadowGenerator>()!;
        p.Wait(0.5f);
        var early = Shadow().Points;
        p.Wait(1.5f);
        var later = Shadow().Points;
        // Both rays end on the shelf's top edge (y = 540 - 370 px), not at their full length.
        Assert.All(new[] { early[2], early[3], later[2], later[3] }, g => Assert.Equal(1.70f, g.Y, 2));
        Assert.Equal(early, later);
        Assert.NotNull(Shadow()._mesh);
    }
}
