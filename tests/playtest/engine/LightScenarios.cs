/*
 * Loads the harbour scene and takes named pictures of it: in plain light, with effects playing,
 * and with extra cameras and a camera effect. Look poses the main camera and shoots, and the pose
 * stays, so a later Shot without Look repeats the last view. The scenarios change shared settings
 * such as GraphicsQuality, Atmosphere and Camera.Main as they go, so the order of the steps
 * decides what a picture shows. Assertions are made in the effects scenario alone.
 */
namespace Playtests.EngineLayer;

/// <summary>Pictures of the light, to be judged by eye.</summary>
static class LightScenarios
{
    [Scenario("engine")]
    static void TheHarbourInTheAfternoon(Playtest game)
    {
        game.Load(Harbour.Build);

        Look(game, "light-sunward", from: new(30, 3, 26), at: new(-10, 9, 6));
        Look(game, "light-shore", from: new(14, 5, 31), at: new(-20, -1, 62));
        Look(game, "light-air", from: new(-70, 70, 110), at: new(0, 10, -20));
        Look(game, "light-street", from: new(-22, 2.6f, 16), at: new(10, 4, 4));

        (GraphicsQuality.Level, GraphicsQuality.DetailLimit, GraphicsQuality.RenderScale) = (GraphicsQuality.Lowest, 450, 0.75f);
        // The camera still stands where "light-street" left it, so the two pictures can be
        // compared for quality alone.
        game.Shot("light-lowest", atBestQuality: false);
    }

    [Scenario("engine")]
    static void EffectsPlayAndDieAway(Playtest game)
    {
        game.Load(Harbour.Build);
        var stage = Stage.ActiveScene;
        Effects.Smoke(stage.Add("Smoke", new(-9, 0, 17)));
        Effects.Fire(stage.Add("Fire", new(-6, 0.2f, 17)));
        stage.Add("Label", new(-3, 6, 17)).Add(new TextVisual { Text = "Пожар 42", Height = 0.7f, FacesCamera = true });
        stage.Add("Icon", new(1, 7, 17))
            .Add(new SpriteVisual { Sprite = IconBaker.Bake(Harbour.Car), Size = new(2), FacesCamera = true });
        stage.Add("Beam").Add(new LineVisual { Material = Materials.Beam, Color = Color.Red })
            .SetPoints(new(-3, 1, 17), new(-2, 3, 17), new(-3, 5, 17));
        // Smoke and fire get two seconds to build up. The splash and the blast start after this
        // wait, so that the pictures catch their first moments.
        game.Wait(2);

        var splash = Effects.Splash(stage.Add("Splash", new(-3, 0, 19)));
        var explosion = Effects.Explosion(stage.Add("Blast", new(3, 0.5f, 16)));
        Look(game, "effects-0", from: new(-2, 3, 29), at: new(-2, 2.5f, 16));
        game.Wait(0.06f);
        game.Strip("effects", seconds: 1.2f, pictures: 5);
        Assert.Contains(explosion.GetAllInChildren<ParticleEmitter>(), layer => layer.IsPlaying);

        // With the 0.06 s and the 1.2 s strip before it, this makes about 3 s since the blast, by
        // which time no layer of it, nor the splash, may still play.
        game.Wait(1.8f);
        Assert.DoesNotContain(explosion.GetAllInChildren<ParticleEmitter>().Append(splash), layer => layer.IsPlaying);
    }

    [Scenario("engine")]
    static void CamerasStackAndDrawIntoTextures(Playtest game)
    {
        const int MapOnly = 21;
        game.Load(Harbour.Build);
        var stage = Stage.ActiveScene;
        var map = new RenderTexture(256, 256);
        stage.Add("Map camera", new(0, 100, 0), new(90, 0, 0))
            .Add(new Camera { Orthographic = true, OrthographicSize = 45, Target = map });
        stage.Add("Map", new(-6, 3.5f, 13), new(0, 90, 0)).Add(new SpriteVisual { Sprite = new(map), Size = new(5) });
        var mark = stage.Add("Mark", new(-20, 40, 16), new(90, 0, 0))
            .Add(new SpriteVisual { Sprite = Puffs.Dot, Size = new(6), Color = Color.Red });
        // The mark goes on a layer that the main camera is told to skip, so it can reach the
        // picture only by way of the map texture.
        mark.Object.Layer = MapOnly;
        Camera.Main.CullingMask = LayerMask.All.Without(MapOnly);

        var ring = new Material { Shader = Shader.Ring, Blend = Blend.Alpha, Color = Palette.CourierOrange };
        stage.Add("Ring", new(-14, 0.1f, 19), new(90, 0, 0))
            .Add(new SpriteVisual { Sprite = new(Texture.White), Size = new(5), Material = ring })
            .Values.SetFloat("_Progress", 0.6f);
        Look(game, "cameras-texture", from: new(-22, 2.6f, 16), at: new(10, 2, 10));

        Camera.Main.Effect = new() { Shader = Shader.Crosshatch };
        game.Shot("cameras-crosshatch");

        (Camera.Main.Effect, Camera.Main.Clear, Camera.Main.Background) = (null, CameraClear.Color, Palette.Sea);
        (Atmosphere.Fog, Atmosphere.FogColor, Atmosphere.FogStart, Atmosphere.FogEnd) = (true, Palette.Sea, 10, 40);
        // The crosshatch is cleared first, or it would cover this view too. The point looked at is
        // some 45 away, past the fog's end at 40.
        Look(game, "cameras-underwater", from: new(-10, -4, 85), at: new(-10, -2, 40));
    }

    static void Look(Playtest game, string name, Vector3 from, Vector3 at)
    {
        Camera.Main.Transform.SetPose(from, Quaternion.Look(at - from));
        game.Shot(name);
    }
}
