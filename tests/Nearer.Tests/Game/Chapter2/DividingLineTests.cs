using Nearer.Game.Chapter2.Level10;

namespace Nearer.Tests.Game.Chapter2;

public class DividingLineTests
{
    [Theory]
    // Upright, the line divides at its own x whatever the height.
    [InlineData(0, 1.5, 4, 1.5)]
    [InlineData(360, -2, -3, -2)]
    // Turned 45 degrees, the line leans: one unit up is one unit over.
    [InlineData(45, 0, 2, -2)]
    [InlineData(-45, 0, 2, 2)]
    [InlineData(315, 1, -3, -2)]
    public void The_dividing_x_follows_the_lines_tilt_and_the_things_height(float degrees, float lineX, float y, float expected) =>
        Assert.Equal(expected, ItemClickTrigger_210.DividingX(degrees, lineX, y), 3);

    [Theory]
    // A boy's thing must end left of the line by more than the margin; a girl's must begin right of it.
    [InlineData(true, -3, -1.21, -1, true)]
    [InlineData(true, -3, -1.2, -1, false)]
    [InlineData(true, -3, -0.5, -1, false)]
    [InlineData(false, -0.79, 1, -1, true)]
    [InlineData(false, -0.8, 1, -1, false)]
    [InlineData(false, -1.5, 1, -1, false)]
    public void A_thing_is_touchable_only_wholly_on_its_owners_side(bool isBoy, float minX, float maxX, float lineX, bool expected) =>
        Assert.Equal(expected, ItemClickTrigger_210.IsOnOwnSide(isBoy, minX, maxX, lineX));

    [Theory]
    [InlineData(0, 0, 3, 3)]
    [InlineData(2, 5, 1, -2)]
    [InlineData(8, 0, 4, 8.7)]
    [InlineData(-8, 0, -40, -8.7)]
    public void The_line_follows_the_finger_from_where_it_was_held_and_stays_in_the_room(float lineAtDown, float downX, float nowX, float expected) =>
        Assert.Equal(expected, MiddleLine_210.DraggedX(lineAtDown, downX, nowX), 3);
}
