using Content.City.Plan;
using Content.City.Sites;

namespace Game.Tests.City;

/// <summary>The names on the city's boards, as the shipped city hangs them.</summary>
public class SignTests
{
    /// <summary>Metres within which a name given to two buildings would be seen twice at a glance.</summary>
    const float InSight = 45;

    [Fact]
    public void NoNameIsGivenTwiceWithinSight()
    {
        var given = CityPlan.Sites.SelectMany(site => site.NamesGiven).ToList();
        Assert.True(given.Count > 300, $"Only {given.Count} names were given.");
        var repeats = given.GroupBy(use => use.Sign).SelectMany(uses => uses.SelectMany((a, i) => uses.Skip(i + 1)
            .Where(b => Vector3.Distance(a.Spot, b.Spot) < InSight)
            .Select(b => $"{a.Sign.Text} at {a.Spot} and {b.Spot}")));
        Assert.Empty(repeats);
    }

    [Fact]
    public void EachNameBelongsToOneDistrict()
    {
        var shared = CityPlan.Sites.SelectMany(site => site.Signs.Select(board => (board.Sign, site.District)))
            .GroupBy(board => board.Sign.Text)
            .Where(boards => boards.Select(board => board.District).Distinct().Count() > 1)
            .Select(boards => boards.Key);
        Assert.Equal(["METRO"], shared);
    }

    [Fact]
    public void EveryBoardHasASlotOfItsOwnOnTheTexture()
    {
        var signs = CityPlan.Sites.SelectMany(site => site.Signs.Select(board => board.Sign)).Distinct().ToList();
        Assert.Equal(signs.Count, signs.Select(Signage.RegionOf).Distinct().Count());
        Assert.Equal(signs.Count, signs.Select(sign => sign.Text).Distinct().Count());
    }

    /// <summary>The renderer reads a board's back and ink from the tones at the same place as its lettering.</summary>
    [Fact]
    public void EveryBoardReadsItsOwnColoursFromTheTones()
    {
        var tones = Signage.Material.Texture!.Tones!;
        var wrong = CityPlan.Sites.SelectMany(site => site.Signs.Select(board => board.Sign)).Distinct()
            .SelectMany(sign => Corners(Signage.RegionOf(sign))
                .Where(uv => ToneAt(tones, uv, half: 0) != sign.Back.Packed || ToneAt(tones, uv, half: 1) != sign.Ink.Packed)
                .Select(uv => $"{sign.Text} at {uv}"));
        Assert.Empty(wrong);
    }

    static Vector2[] Corners(Rect region) =>
        [region.Min, new(region.Max.X, region.Y), new(region.X, region.Max.Y), region.Max];

    /// <summary>The texel that a lookup without blending finds, in the top or the bottom half.</summary>
    static uint ToneAt(Texture tones, Vector2 uv, int half)
    {
        int x = Math.Min((int)(uv.X * tones.Width), tones.Width - 1);
        int y = Math.Min((int)((uv.Y + half) * tones.Height / 2), tones.Height - 1);
        return BitConverter.ToUInt32(tones.Pixels, (y * tones.Width + x) * 4);
    }
}
