/*
 * Tests particle emitters by advancing them by hand in fixed amounts of time and counting what is
 * alive, and tests how a ParticleGroup merges its members into one draw.
 */
namespace Engine.Tests.Graphics;

public sealed class ParticleTests : GraphicsFixture
{
    [Fact]
    public void ASharedEmitterLeavesEachBurstWhereItWasPlayed()
    {
        var emitter = Place(new ParticleEmitter { Looping = false, PlayOnEnable = false, Burst = 3, Speed = 0 });
        foreach (float x in (float[])[-20, 20])
        {
            emitter.Transform.Position = new(x, 0, 0);
            emitter.Play();
            emitter.Advance(0.02f);
        }

        Assert.Equal(6, emitter.Count);
        // The bursts were played 40 apart and Speed is 0, so the span is 40 plus the particles'
        // own size. Had the first burst followed the emitter, the span would be only that size.
        Assert.InRange(emitter.Bounds.Size.X, 40, 43);
    }

    [Fact]
    public void StoppingReachesTheLayersBelowAndLetsTheirParticlesFinish()
    {
        var top = Place(new ParticleEmitter());
        var layer = top.Object.AddChild("Layer").Add(new ParticleEmitter { Rate = 10, Lifetime = 1 });
        // At 10 a second, 0.55 seconds yield 5 particles. The count is still 5 at 1.05 seconds, so
        // stopping the parent ended the layer's emission; by 1.65 all have outlived their second
        // and the layer no longer plays.
        layer.Advance(0.55f);
        top.Stop();

        layer.Advance(0.5f);
        Assert.Equal((5, true), (layer.Count, layer.IsPlaying));
        layer.Advance(0.6f);
        Assert.False(layer.IsPlaying);
    }

    [Fact]
    public void APooledEffectComesBackFresh()
    {
        var emitter = Place(new ParticleEmitter { Looping = false, Burst = 4 });
        emitter.Advance(0.02f);

        emitter.Object.Active = false;
        emitter.Object.Active = true;
        emitter.Advance(0.02f);

        // A count of 8 would mean that the old particles survived beside the new burst, and 0 that
        // the burst was not played again.
        Assert.Equal(4, emitter.Count);
    }

    [Fact]
    public void AGroupDrawsItsEmittersInOneCallFarthestFirstAndOnlyThoseInView()
    {
        ParticleEmitter Spot(float z, int particles)
        {
            var emitter = Place(new ParticleEmitter { Speed = 0, Rate = 0 }, z: z);
            emitter.Emit(particles);
            return emitter;
        }
        var (near, far, behind, quiet) = (Spot(10, 2), Spot(40, 3), Spot(-10, 4), Spot(20, 0));
        // Stays out of the group and has its own copy of the material, so it needs a draw of its
        // own.
        var loose = Spot(30, 1);
        loose.Material = Material.SeeThrough.Copy();
        Place(new ParticleGroup { Members = [near, far, behind, quiet] });

        var draws = Gather().Blended.ToArray();
        // The group's 5 are the 2 of near and the 3 of far: behind lies at z -10, at the camera's
        // back, and quiet has no particles.
        Assert.Equal([(loose, 1), (near, 5)], draws.Select(draw => (draw.Visual is ParticleGroup group ? group.Members[0] : draw.Visual, draw.Count)));
        var list = Gather();
        var quads = list.Quads.Corners.ToArray().Chunk(4).Select(corners => corners.Average(corner => corner.Position.Z)).ToArray();
        // Four corners make a quad, and their mean z is the particle's depth. From the group's
        // first quad on, the three at 40 come before the two at 10, although near is listed first.
        Assert.Equal([40, 40, 40, 10, 10], quads[list.Blended[1].First..].Select(z => MathF.Round(z)));
    }
}
