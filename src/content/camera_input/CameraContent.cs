/*
 * Sets up the playing view of a scene: camera rig, cursor locking, speed lines, control panels and
 * two trigger volumes that change the camera. AddTo works in two stages, because the hero is
 * required only in the AfterBuild callback, which then gives the manager its target and starting
 * place.
 */
using Content.City;

namespace Content.CameraInput;

/// <summary>The game scene's camera and controls.</summary>
public static class CameraContent
{
    public static void AddTo(Scene scene)
    {
        var manager = CameraRig.AddTo(scene);
        // The manager sits on the rig's Camera child, so its parent is the root that
        // CameraRig.AddTo made.
        var root = manager.Object.Parent!;
        root.Add(new CursorLocking { LockKey = Key.LeftAlt, UnlockKey = Key.LeftAlt });
        SpeedLines.AddTo(root);
        ControlPanels.AddTo(scene);
        AddVolumes(scene);

        scene.AfterBuild(() =>
        {
            var hero = scene.Require<Player>().Transform;
            hero.Object.Add<CameraTrigger>();
            manager.CameraTarget = hero;
            manager.Transform.Position = hero.TransformPoint(new(0, 2, -4));
        });
    }

    static void AddVolumes(Scene scene)
    {
        AddVolume(scene, "NarrowAlley", Places.Alley, new(6, 6, 14), new()
        {
            Type = CameraEvent.EventType.ConfigParam,
            StringParam0 = "Distance",
            ConfigParamValueType = ConfigValue.Range,
            ConfigParamFloat = 2.6f,
            SmoothFloatParams = true,
            SmoothTimeout = 0.8f,
            RestoreOnExit = true,
        });

        // A train passes under the station's forecourt.
        AddVolume(scene, "MetroRumble", Places.MetroStations[^1], new(6, 4, 6), new()
        {
            Type = CameraEvent.EventType.Effect,
            CameraEffect = CameraEffect.Type.Earthquake,
            RestoreOnTimeout = true,
            RestoreTimeout = 60,
        });
    }

    static void AddVolume(Scene scene, string name, Place place, Vector3 size, CameraEvent change)
    {
        var volume = scene.Add(name, place.Position, place.Euler);
        volume.Layer = Layers.IgnoreCasts;
        // Raised by half its height, the box stands on the place: a height of 6 spans 0 to 6 above
        // it.
        volume.Add(new BoxCollider { Centre = Vector3.Up * (size.Y / 2), Size = size, IsTrigger = true });
        volume.Add(change);
    }
}
