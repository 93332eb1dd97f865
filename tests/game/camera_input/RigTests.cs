/*
 * Sets blocks, effects, trigger volumes and modes around the rig that RigFixture loads, then runs
 * frames and checks the view, the materials or the configs. Tests of walls compare the lens with
 * the faces of a Block frame by frame, so that passing through for a single frame fails too.
 * Manager and View lead to the rig under test, while effects, collision and transparency are
 * reached through their own static instances.
 */
namespace Game.Tests.CameraInput;

/// <summary>Modes, obstacles, effects and volumes on the bare rig.</summary>
public sealed class RigTests : RigFixture
{
    [Theory]
    [InlineData("Simple", 3, 2.5f)]
    [InlineData("Simple", 0.8f, 0.5f)]
    [InlineData("Simple", 6, 5)]
    [InlineData("Spherical", 3, 2.7f)]
    [InlineData("Volumetric", 3, 2.1f)]
    public void TheCameraStopsShortOfAWall(string algorithm, float wall, float expected)
    {
        Stage.Find<CollisionConfig>()!.SetSelection("Default", "CollisionAlgorithm", algorithm);
        // The near face is exactly the wall distance behind the target. The lens stops short of
        // it, at 2.5 for a wall at 3, and keeps the 5 asked for if the wall is at 6.
        Block(new(0, 0, -wall - 0.5f), new(20, 20, 1));
        // This plate stands nearer than any of the walls, at about 0.55. If its mark were not
        // respected, the longer distances could not be reached.
        Block(new(0, 0, -0.6f), new(20, 20, 0.1f)).Add<IgnoreCollision>();

        CameraCollision.Instance.ProcessCollision(Vector3.Zero, Vector3.Zero, Vector3.Forward, 5, out _, out float distance);
        Assert.Equal(expected, distance, 0.11f);
    }

    [Theory]
    [InlineData(Modes.Type.ThirdPerson)]
    [InlineData(Modes.Type.Dead)]
    public void NoTurnTakesTheLensThroughAThinWall(Modes.Type mode)
    {
        // The faces towards the target are at x = 0.3 and z = -0.3. The limits of 0.25 below
        // therefore also demand a gap of 0.05, not just that the lens is on the right side.
        Block(new(0.35f, 0, 0), new(0.1f, 40, 40));
        Block(new(0, 0, -0.35f), new(40, 40, 0.1f));
        Manager.SetMode(mode);
        Wait(1.5f);

        for (int frame = 0; frame < 600; frame++)
        {
            // A sudden turn every 20 frames, 30 in all. 77 shares no factor with 360, so no
            // heading comes up twice.
            if (frame % 20 == 0)
                View.Rotation = Quaternion.Euler(0, 77, 0) * View.Rotation;
            Frames(1);
            Assert.True(View.Position is { X: < 0.25f, Z: > -0.25f }, $"frame {frame}: {View.Position}");
        }
    }

    [Fact]
    public void TheLensStepsBackFromAHeroWhoLeans()
    {
        // After a flight he may lean by 20 degrees, and his capsule then stands out of its upright box towards the lens.
        var hero = Stage.ActiveScene.Add("Hero", Vector3.Zero, new(-20, 0, 0));
        hero.Tag = "Player";
        var body = hero.Add(new CapsuleCollider { Centre = Vector3.Up, Height = 2, Radius = 0.35f });
        Manager.SetCameraTarget(hero.Transform);
        Frames(1);

        var neck = hero.Transform.TransformPoint(new(0, 1.55f, 0));
        // Puts the lens level with the neck on the side he leans to. There it is only about 0.03
        // from the capsule's surface, so SettleLens has to move it to pass the 0.1 below.
        View.Position = neck + (neck - hero.Transform.Position).Flat.Normalized * 0.4f;
        View.LookAt(neck);
        CameraCollision.Instance.SettleLens(Manager.KelvoCamera, neck);
        Assert.True(Vector3.Distance(View.Position, body.ClosestPoint(View.Position)) > 0.1f, $"{View.Position}");
    }

    [Fact]
    public void NeitherABlendNorADipEntersAnythingSolid()
    {
        // Fills x from 7 to 13, across the straight way from the old target at 0 to the car at 20,
        // so a blend in a straight line would enter it.
        var building = Block(new(10, 0, 0), new(6, 40, 40)).Require<Collider>();
        // Lies behind the car with its top at y = 2, where a camera pushed down by the fall could
        // sink into it.
        var floor = Block(new(20, 0, -4), new(8, 4, 2)).Require<Collider>();
        Manager.SetCameraTarget(Stage.ActiveScene.Add("Car", new(20, 0, 0)).Transform);
        Manager.SetMode(Modes.Type.ThirdPersonVehicle);
        var dip = EffectManager.Instance!.Create<Fall>();
        (dip.ImpactVelocity, dip.Force) = (10, 30);

        for (int frame = 0; frame < 150; frame++)
        {
            // By now the blend has had 100 frames, and the dip gets the remaining 50.
            if (frame == 100)
                dip.Play();
            Frames(1);
            Assert.False(building.Bounds.Contains(View.Position) || floor.Bounds.Contains(View.Position), $"frame {frame}");
        }
    }

    [Fact]
    public void ASharedMaterialComesBackFromEveryFade()
    {
        var material = new Material();
        var (first, second) = (Block(new(50), Vector3.One), Block(new(60), Vector3.One));
        Array.ForEach([first, second], awning => awning.Add(new MeshVisual { Material = material }));

        LookThrough(first);
        // The first block is still fading back when the second begins to fade. If the second took
        // the half clear colour for the material's own, the alpha would never return to 1.
        LookThrough(second);
        Assert.Equal(0.5f, material.Color.A, 0.01f);
        Wait(2);
        Assert.Equal(1, material.Color.A);

        LookThrough(first);
        // Clearing the stage in the middle of a fade must restore the material as well, since it
        // outlives the blocks that wore it.
        Stage.Clear();
        Assert.Equal(1, material.Color.A);

        static void LookThrough(SceneObject awning)
        {
            for (int i = 0; i < 30; i++)
            {
                // The request has to be renewed each frame; once the calls stop, the block fades
                // back by itself.
                TransparencyManager.Instance.UpdateObject(awning);
                Frames(1);
            }
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.04f)]
    [InlineData(0.2f)]
    public void AKickSettlesWhereItStarted(float kickTime)
    {
        var before = View.Forward;
        var kick = EffectManager.Instance!.Create<FireKick>();
        (kick.KickTime, kick.KickAngle) = (kickTime, 5);
        kick.Play();
        Frames(3);
        // Five degrees up from level raise the forward vector by about 0.087, so 0.02 shows a
        // clear kick even while it is still rising or already falling.
        Assert.True(View.Forward.Y > before.Y + 0.02f);

        Wait(0.3f);
        Assert.Equal(before.Y, View.Forward.Y, 0.001f);
    }

    [Fact]
    public void AVolumeRestoresTheConfigurationThatItChanged()
    {
        var onFoot = Manager.GetCurrentCameraMode().Configuration!;
        var volume = Block(new(0, 0, 20), new(4));
        volume.Require<Collider>().IsTrigger = true;
        volume.Add(new CameraEvent
        {
            Type = CameraEvent.EventType.ConfigParam,
            ConfigParamValueType = ConfigValue.Range,
            StringParam0 = "Distance",
            ConfigParamFloat = 1,
            SmoothFloatParams = true,
            SmoothTimeout = 0.2f,
            RestoreOnExit = true,
        });
        var walker = Block(new(0, 0, 20), Vector3.One);
        // There is no floor, so with gravity the walker would drop out of the volume before the
        // test moves it.
        walker.Add(new Body { UseGravity = false });
        walker.Add<CameraTrigger>();
        Wait(0.5f);
        Assert.Equal(1, onFoot.GetFloat("Distance"));

        var driving = Manager.SetMode(Modes.Type.ThirdPersonVehicle).Configuration!;
        // Leaves the volume while another mode is in force. The old distance must go back to the
        // on-foot config, which was changed, and the vehicle's own 6 must stay untouched.
        walker.Transform.Position = new(0, 0, 40);
        Wait(0.5f);
        Assert.Equal((4f, 6f), (onFoot.GetFloat("Default", "Distance"), driving.GetFloat("Default", "Distance")));
    }

    [Fact]
    public void ALayoutKeepsTheFarDistanceWhateverItsCount()
    {
        var camera = Manager.KelvoCamera;
        camera.farClipPlane = 200;

        camera.SetMultiCamerasConfig(new(0.4f, 0.6f));
        // The first part ends at 0.4 of 200, which is 80, and the second starts 3 before that so
        // that they overlap.
        Assert.Equal([(0.3f, 80f), (77, 200)], camera.kelvoCameras.Select(part => (part.NearClip, part.FarClip)));
        camera.SetMultiCamerasConfig(new(0.2f, 0.3f, 0.5f));
        // The far distance must be that of the whole layout; taken from the first part it would
        // have shrunk to 80.
        Assert.Equal(200, camera.farClipPlane);
        Manager.SetMultiCamerasConfig(enableTwoCameras: false);
        Assert.Equal((200f, CameraClear.Sky, false), (camera.farClipPlane, camera.MainCamera.Clear, camera.screen!.Active));
    }

    [Fact]
    public void TheOptionalModesCanBeEnteredCold()
    {
        var root = Manager.Object.Parent!;
        (Config, CameraMode)[] modes =
        [
            (new FPSConfig(), new FPSCameraMode()), (new RTSConfig(), new RTSCameraMode()),
            (new RPGConfig(), new RPGCameraMode()),
            (new OrbitConfig(), new OrbitCameraMode()), (new DebugConfig(), new DebugCameraMode()),
                (new LookAtConfig(), new LookAtCameraMode()),
            (new EmptyConfig(), new EmptyCameraMode()),
        ];
        foreach (var (config, mode) in modes)
        {
            // Each mode is entered straight after it is registered, without a frame in between,
            // and blends from the mode before it in the list.
            Manager.RegisterMode(Content.CameraInput.CameraRig.AddMode(root, config, mode));
            Manager.SetMode(mode.Type);
            Wait(1.5f);
            // A division by zero or the normalizing of an empty vector in a mode would show up
            // here as NaN or infinity.
            Assert.True(View.Position.AllFinite && View.Forward.AllFinite, mode.Type.ToString());
        }

        Assert.Empty(Errors);
    }

    [Fact]
    public void AWaypointNeedsSomethingSolid()
    {
        var middle = Screen.Size / 2;
        var ghost = Block(new(0, 0, 10), new(50, 50, 1)).Add<IgnoreCollision>();
        Assert.False(GameInput.FindWaypointPosition(middle, out _));

        // With Fly alone on its list, the mark no longer holds for the mode in force, and the
        // block counts as solid again.
        ghost.NeededCameraMods = [Modes.Type.Fly];
        Assert.True(GameInput.FindWaypointPosition(middle, out var point));
        Assert.Equal(9.5f, point.Z, 0.01f);
    }
}
