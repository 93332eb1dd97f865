/*
 * Checks that a texture painted straight into the caller's buffer gives the same bytes as its
 * Pixels, with colours multiplied by alpha where it has them. SoftPicture and Strokes build a new
 * texture at each call, because reading Pixels ends a texture's ability to paint weighted, so the
 * two ways need separate textures.
 */
using SkiaSharp;

namespace Engine.Tests.Graphics;

public sealed class TextureTests
{
    /// <summary>Soft, translucent shapes over a clear corner, so that every alpha and many colours of each come up.</summary>
    static Texture SoftPicture() => Texture.Painted(512, 512, canvas =>
    {
        using var fade = SKShader.CreateLinearGradient(new(0, 0), new(512, 0),
            [new SKColor(250, 120, 20, 0), new SKColor(30, 200, 240, 255)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = fade, IsAntialias = true };
        canvas.DrawRect(0, 0, 512, 300, paint);
        using var ink = new SKPaint { Color = new SKColor(90, 20, 160, 170), IsAntialias = true };
        canvas.DrawCircle(260, 300, 180, ink);
    });

    /// <summary>A large picture painted straight for the driver matches, byte for byte, its pixels weighed by alpha.</summary>
    [Fact]
    public void APicturePaintedWeightedMatchesItsPixelsWeighed()
    {
        var direct = SoftPicture();
        Assert.True(direct.PaintsWeighted);
        var weighted = new byte[512 * 512 * 4];
        direct.PaintWeightedInto(weighted);

        var straight = SoftPicture().Pixels;
        var expected = new byte[straight.Length];
        // Pixels take four bytes with alpha last, which is copied as it is. Adding 127 before the
        // division rounds to the nearest value: a channel of 30 at alpha 100 gives 3127 / 255 =
        // 12, where 3000 / 255 would be cut to 11.
        for (int i = 0; i < straight.Length; i += 4)
        {
            int alpha = expected[i + 3] = straight[i + 3];
            for (int channel = i; channel < i + 3; channel++)
                expected[channel] = (byte)((straight[channel] * alpha + 127) / 255);
        }

        // Guards the comparison itself: at alpha 255 weighting changes nothing and at 0 it leaves
        // only zeros, so without values between them a wrong rounding would go unseen.
        Assert.Contains(straight.Where((_, i) => i % 4 == 3), alpha => alpha is > 0 and < 255);
        Assert.Equal(expected, weighted);
    }

    [Fact]
    public void StrokesPaintedForTheDriverMatchTheirCoverage()
    {
        static Texture Strokes() => Texture.PaintedInTones(1024, 1024, Texture.White, canvas =>
        {
            using var ink = new SKPaint { Color = SKColors.Gold, IsAntialias = true, IsStroke = true, StrokeWidth = 9 };
            canvas.DrawCircle(500, 480, 300, ink);
            canvas.DrawLine(40, 900, 1000, 700, ink);
        });

        var direct = Strokes();
        // A picture in tones has one byte for each texel, its coverage, so the buffer is a quarter
        // of what a colour picture of this size needs.
        var coverage = new byte[1024 * 1024];
        direct.PaintWeightedInto(coverage);
        Assert.Contains(coverage, texel => texel is > 0 and < 255);
        Assert.Equal(Strokes().Pixels, coverage);
    }

    [Fact]
    public void OnlyALargePaintedPictureThatNothingHoldsIsPaintedWeighted()
    {
        var held = SoftPicture();
        _ = held.Pixels;
        var changed = SoftPicture();
        changed.MarkChanged();
        var small = Texture.Painted(64, 64, canvas => canvas.Clear(SKColors.Red));
        var computed = new Texture(512, 512, () => new byte[512 * 512 * 4]);

        // Each fails one condition: held has had its Pixels read, changed was marked as edited,
        // small is only 64 by 64, and computed gets its bytes from a function instead of a canvas.
        Assert.All([held, changed, small, computed], texture => Assert.False(texture.PaintsWeighted));
        // The property must be asked first, since painting without it being true throws.
        Assert.Throws<InvalidOperationException>(() => held.PaintWeightedInto(new byte[512 * 512 * 4]));
    }
}
