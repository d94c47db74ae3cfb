using System.Numerics;
using Nearer.Game.Chapter1;

namespace Nearer.Tests.Game.Chapter1;

public class DropItemControllerTests
{
    [Theory]
    [InlineData(3, 5, 0, 0, 10, 0, 3, 0)]       // straight down onto a level line
    [InlineData(-4, 2, 0, 0, 10, 0, -4, 0)]     // behind the start, the line goes on
    [InlineData(0, 4, 0, 0, 4, 4, 2, 2)]        // onto a slope
    [InlineData(7, 1, 2, 1, 2, 9, 2, 1)]        // a point level with the start of an upright line
    public void The_foot_is_the_nearest_point_of_the_line(float px, float py, float bx, float by, float ex, float ey, float fx, float fy)
    {
        var foot = DropItemController.GetFootOfPerpendicular(new Vector3(px, py, 0), new Vector3(bx, by, 0), new Vector3(ex, ey, 0));
        Assert.Equal(fx, foot.X, 4);
        Assert.Equal(fy, foot.Y, 4);
    }

    [Fact]
    public void A_line_of_no_length_has_its_start_as_the_foot()
    {
        var start = new Vector3(1, 2, 0);
        Assert.Equal(start, DropItemController.GetFootOfPerpendicular(new Vector3(5, 5, 0), start, start));
    }
}
