namespace Game.Tests.City;

public sealed class MarkTests
{
    [Theory]
    [InlineData(1.5f, 0.5f, 0.9f, 0.5f)]
    [InlineData(0.5f, -3, 0.5f, 0.1f)]
    [InlineData(-1.5f, 1.5f, 0.1f, 0.7f)]
    [InlineData(0.6f, 0.6f, 0, 0)]
    public void AMarkIsHeldWhereItsLineLeavesTheRectangle(float x, float y, float heldX, float heldY)
    {
        var held = FastMath.LineIntersectionRect(new(0.5f, 0.5f, 0), new(x, y, 0), new(0.1f, 0.1f, 0.8f, 0.8f));

        Assert.Equal(0, Vector2.Distance(new(heldX, heldY), held.XY), 0.0001f);
    }
}
