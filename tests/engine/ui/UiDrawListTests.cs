/*
 * Checks how UiDrawList.Join merges runs of quads to save batches without changing what covers
 * what. A run may move back to an earlier run with the same texture, clip and effect if it
 * overlaps nothing that it passes on the way. The tests add quads in painting order, call Join
 * once and then read the batches and vertices.
 */
using Engine.Ui.Drawing;

namespace Engine.Tests.Ui;

public sealed class UiDrawListTests
{
    static readonly Texture Letters = new(8, 8), Cup = new(8, 8), Star = new(8, 8);
    static readonly Rect Everywhere = new(0, 0, 1280, 720);

    [Fact]
    public void RunsJoinAnEarlierRunOfTheirTextureOnlyPastWhatTheyDoNotOverlap()
    {
        var list = new UiDrawList();
        // A row of buttons: a backdrop, an icon on it, and a caption below it.
        foreach (float x in (float[])[0, 100, 200])
        {
            Quad(list, Letters, x, 0, 80);
            Quad(list, x == 100 ? Star : Cup, x + 20, 20, 40);
            Quad(list, Letters, x, 90, 20);
        }
        // A panel over the second icon must still come after it.
        Quad(list, Letters, 110, 10, 60);
        list.Join();

        // The six backdrops and captions join, and the third icon passes the star to reach the
        // first. The panel spans 110 to 170 and the star 120 to 160, so the panel may not pass it
        // and stays a batch of its own.
        Assert.Equal([(Letters, 6), (Cup, 2), (Star, 1), (Letters, 1)],
            list.Batches.ToArray().Select(batch => (batch.Texture, batch.QuadCount)));
        var lefts = list.Vertices.ToArray().Chunk(4).Select(quad => quad[0].Position.X).ToArray();
        Assert.Equal([0, 0, 100, 100, 200, 200, 20, 220, 120, 110], lefts);
    }

    [Fact]
    public void NoRunMovesIntoAnotherClipOrEffect()
    {
        // None of the four quads overlap, so it is just the clip and the effect that keep the
        // later letters from joining the first.
        var list = new UiDrawList();
        Quad(list, Letters, 0, 0, 10);
        Quad(list, Cup, 100, 0, 10);
        Quad(list, Letters, 200, 0, 10, clip: new(150, 0, 200, 200));
        Quad(list, Letters, 300, 0, 10, effect: new(1, 0, 0, 0));
        list.Join();

        Assert.Equal(4, list.Batches.Length);
    }

    static void Quad(UiDrawList list, Texture texture, float x, float y, float size, Rect? clip = null, UiEffect effect = default)
    {
        // The corners run round the square, so index 0 is the corner at x and y and index 2 the
        // opposite one. The test of the order reads left edges from index 0.
        UiVertex Corner(float cx, float cy) => new(new(cx, cy), Vector2.Zero, Vector2.Zero, Color.White);
        list.Add(texture, clip ?? Everywhere, effect,
            [Corner(x, y), Corner(x + size, y), Corner(x + size, y + size), Corner(x, y + size)]);
    }
}
