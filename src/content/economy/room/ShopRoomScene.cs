using Content.Characters.Humans;
using static Game.Economy.Preview.PreviewCameraPositions;

namespace Content.Economy.Room;

/// <summary>The preview room: four stages side by side in a dockside loft, far from anything that the player can reach.</summary>
public static class ShopRoomScene
{
    /// <summary>
    /// Degrees that the camera looks right of and below its subject, which keeps the subject clear of the panels.
    /// </summary>
    static readonly Vector2 AimOffset = new(2.6f, 3.1f);

    static readonly Lighting Showroom = new()
    {
        SunHeight = 38,
        SunBearing = 215,
        SunStrength = 1.05f,
        SkyAmbient = Color.Hex(0xB4C8EE),
        GroundAmbient = Color.Hex(0x9A8472),
        ShadowReach = 9,
    };

    public static void Build(Scene scene)
    {
        var root = scene.Add("ShopRoom", new(0, 900, 0));
        var room = root.AddChild("Room");
        RoomModel.AddTo(room);

        var dummies = new Dictionary<PreviewDummyPositions, Transform>
        {
            [PreviewDummyPositions.None] = Anchor(room, "OffStage", new(0, 0, -40), 0),
            [PreviewDummyPositions.Wardrobe] = Anchor(room, "WardrobeStand", RoomModel.Wardrobe, 195),
            [PreviewDummyPositions.Weaponry] = Anchor(room, "WeaponryStand", RoomModel.Weaponry, 118),
            [PreviewDummyPositions.Garage] = Anchor(room, "GarageStand", RoomModel.Garage, 140),
        };
        var items = new Dictionary<PreviewItemPositions, Transform>
        {
            [PreviewItemPositions.Сounter] = Anchor(room, "CounterTop", RoomModel.Counter, 155),
            [PreviewItemPositions.Garage] = Anchor(room, "Turntable", RoomModel.Garage, 140),
        };
        var dummy = AddDummy(dummies[PreviewDummyPositions.Wardrobe].Object);

        var camera = room.AddChild("Camera").Add(new Camera { FieldOfView = 34, FarClip = 60, Depth = -2, Lighting = Showroom });
        dummy.Add(new CapsuleCollider { Centre = Vector3.Up, Height = 2, Radius = 0.45f, IsTrigger = true });
        dummy.Add(new Roate3D { View = camera });
        AddMotes(room.AddChild("Motes", RoomModel.Counter));

        root.Add(new PreviewRotator { RotatableTransforms = [dummy.Transform, .. items.Values] });
        root.Add(new PreviewManager
        {
            ShopObject = room,
            PreviewDummy = dummy,
            PreviewCamera = camera,
            CameraLerpMult = 11,
            UseFadeOut = true,
            FadeOutSpeedMultipler = 22,
            CamPositionsToTransforms = Viewpoints(room),
            DummyPositionsToTransforms = dummies,
            ItemPositionsToTransforms = items,
        });
    }

    /// <summary>Specks of light that rise round the goods on the counter, although the game is paused.</summary>
    static void AddMotes(SceneObject place)
    {
        place.Add(new ParticleEmitter
        {
            Material = Materials.Glowing,
            Sprite = Puffs.Star,
            Color = Theme.Amber,
            Lifetime = 2.4f,
            Rate = 6,
            Size = (0.03f, 0.07f),
            Speed = (0.1f, 0.25f),
            Direction = Vector3.Up,
            Area = new(0.9f, 0.1f, 0.5f),
            ColorOverLife = new((0, Color.White.WithAlpha(0)), (0.3f, Color.White), (1, Color.White.WithAlpha(0))),
        });
        place.Add(new UnscaledTimeParticle());
    }

    static Dictionary<PreviewCameraPositions, Transform> Viewpoints(SceneObject room)
    {
        (PreviewCameraPositions Kind, Vector3 Stage, float Height, float Distance, float Pitch)[] views =
        [
            (Сounter, RoomModel.Counter, 0.2f, 2.3f, 12),
            (PreviewCameraPositions.Wardrobe, RoomModel.Wardrobe, 0.98f, 5.2f, 4),
            (WardrobeHead, RoomModel.Wardrobe, 1.74f, 2.05f, 2),
            (WardrobeLegs, RoomModel.Wardrobe, 0.55f, 3.5f, 7),
            (Weaponry, RoomModel.Weaponry, 1.35f, 3.7f, 3),
            (Garage, RoomModel.Garage, 0.7f, 10, 11),
            (GarageRobot, RoomModel.Garage, 1.95f, 11, 3),
            (CounterHigh, RoomModel.Garage, 1.05f, 6, 6),
        ];
        return views.ToDictionary(view => view.Kind, view =>
        {
            var eye = view.Stage + Vector3.Up * view.Height + Quaternion.Euler(view.Pitch, 0, 0) * Vector3.Back * view.Distance;
            return room.AddChild($"{view.Kind}View", eye, new(view.Pitch + AimOffset.Y, AimOffset.X, 0)).Transform;
        });
    }

    static Transform Anchor(SceneObject room, string name, Vector3 position, float heading) =>
        room.AddChild(name, position, new(0, heading, 0)).Transform;

    static SceneObject AddDummy(SceneObject stand)
    {
        var dummy = stand.AddChild("Dummy");
        var rig = new HumanRig(dummy);
        dummy.Add(Economy.Wardrobe.Dress(rig,
            new PreviewStuffHelper { PreviewWeaponPlaceholder = rig.AddGrip(Side.Right, "Weapon").Transform }));
        dummy.Add(new Animator { Graph = DummyPoses.Graph, UpdateMode = AnimatorUpdate.RealTime });
        dummy.Add(new PrevewAnimationController());
        dummy.Add(new PreviewIKHandler { leftIKHandTarget = dummy.AddChild("LeftHandTarget").Transform });
        return dummy;
    }
}
