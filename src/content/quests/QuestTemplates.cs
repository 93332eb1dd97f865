/*
 * Defines the objects that quests copy into the city: start points, targets, mission starts and
 * items to pick up. The points are put together from shared helpers: Trigger makes the area that
 * senses the player, Circle draws the light on the ground, and Marker joins both with a turning
 * token. Each template then adds the component that gives the object its behaviour. AddArrow
 * differs in that it builds its one arrow directly under a parent.
 */
using Content.Quests.Models;
using Item = Game.Quests.QwestPickupType;

namespace Content.Quests;

/// <summary>The points, items and arrow that quests put into the city.</summary>
static class QuestTemplates
{
    /// <summary>Blended, not added: added light would turn white over the pale paving.</summary>
    static readonly Material Veil = new() { Name = "MarkerVeil", Unlit = true, Blend = Blend.Alpha, TwoSided = true };

    public static readonly Template<QwestStart> Start = new("QwestStart", root =>
    {
        Marker(root, MarkerModels.Amber, MarkerModels.Parcel);
        root.Add<QwestStart>();
    });

    public static readonly Template<QwestPoint> Point = new("QwestPoint", root =>
    {
        // The token is tinted here because Marker colours only the circle and the shaft. Start and
        // MissionStart leave their tokens in the mesh's own colours.
        Marker(root, MarkerModels.Cyan, MarkerModels.Pointer).Tint = MarkerModels.Cyan;
        root.Add<QwestPoint>();
    });

    public static readonly Template<QwestVehiclePoint> VehiclePoint = new("QwestVehiclePoint", root =>
    {
        // A vehicle point has no token, so it calls the two helpers itself and passes the circle's
        // transform on as Ring.
        Trigger(root);
        root.Add(new QwestVehiclePoint { Ring = Circle(root, MarkerModels.Cyan) });
    });

    public static readonly Template<TriggerPoint> MissionStart = new("MissionStart", root =>
    {
        // Scaling the root enlarges the trigger along with the drawing, so the radius of 1 becomes
        // 1.7.
        root.Transform.LocalScale = new Vector3(1.7f);
        Marker(root, MarkerModels.Red, MarkerModels.Skull);
        root.Add<TriggerPoint>();
    });

    public static readonly Template<QuestPickUp>[] Items =
    [
        Pickup(Item.Phone, QuestItemModels.Phone),
        Pickup(Item.Drug, QuestItemModels.Pills),
        Pickup(Item.Alcohol, QuestItemModels.Bottle),
        Pickup(Item.Ball, QuestItemModels.Ball),
        Pickup(Item.Book, QuestItemModels.Book),
        Pickup(Item.CameraItem, QuestItemModels.Camera),
        Pickup(Item.Case, QuestItemModels.Case),
        Pickup(Item.Cigars, QuestItemModels.Cigars),
        Pickup(Item.CrossItem, QuestItemModels.Cross),
        Pickup(Item.DocumentsFolder, QuestItemModels.Folder),
        Pickup(Item.Dynamics, QuestItemModels.Dynamite),
        Pickup(Item.FlashCard, QuestItemModels.FlashCard),
        Pickup(Item.Hamster, QuestItemModels.Hamster),
        Pickup(Item.KeyCard, QuestItemModels.KeyCard),
        Pickup(Item.Nipple, QuestItemModels.Pacifier),
        Pickup(Item.Note_book, QuestItemModels.Notebook),
        Pickup(Item.Paper, QuestItemModels.Sheet),
    ];

    public static DirectionArrow AddArrow(SceneObject parent)
    {
        var arrow = parent.AddChild("DirectionArrow");
        // The arrow starts switched off, so it stays unseen until something activates it.
        arrow.Active = false;
        arrow.Transform.LocalScale = new Vector3(1.3f);
        arrow.Add(new MeshVisual { Mesh = MarkerModels.Arrow, Material = MarkerModels.OverEverything, CastsShadows = false });
        return arrow.Add(new DirectionArrow { Shift = new(0, 0.75f, 0), AnimSpeed = 0.08f, NoseLift = 30, Lead = 0.25f });
    }

    /// <summary>A circle of light of radius 1 with a token turning above it; quests scale the whole.</summary>
    static MeshVisual Marker(SceneObject root, Color color, Mesh token)
    {
        Trigger(root);
        Circle(root, color);
        var hovering = root.AddChild("Token", new(0, 1.05f, 0));
        hovering.Transform.LocalScale = new Vector3(1.4f);
        hovering.Add(new Spinner { DegreesPerSecond = 70 });
        return hovering.Add(new MeshVisual { Mesh = token });
    }

    static void Trigger(SceneObject root)
    {
        // The trigger is on the root itself, so the layer and the collider belong to the same
        // object that carries the quest component.
        root.Layer = Layers.IgnoreCasts;
        root.Add(new SphereCollider { Radius = 1, IsTrigger = true });
    }

    static Transform Circle(SceneObject root, Color color)
    {
        // The circle lies 2 cm above the root and the ripple 3 cm above that, which keeps the flat
        // layers from flickering against the ground and each other.
        var circle = root.AddChild("Circle", new(0, 0.02f, 0));
        circle.Add(new MeshVisual { Mesh = MarkerModels.Glow, Material = Veil, Tint = color, CastsShadows = false });
        circle.Add(new MeshVisual { Mesh = MarkerModels.Ring, Material = Materials.Flat, Tint = color, CastsShadows = false });
        // A quarter turn about X lays the upright sprite flat. Its material is made anew for each
        // ripple, while the glow and the shaft share Veil.
        var ripple = circle.AddChild("Ripple", new(0, 0.03f, 0), new(90, 0, 0)).Add(new SpriteVisual
        {
            Sprite = Puffs.Dot,
            Color = color,
            Size = new(2.6f),
            Material = new() { Name = "Ripple", Shader = Shader.Ring, Unlit = true, Blend = Blend.Alpha, TwoSided = true },
        });
        circle.Add(new CircleHighlight { m_Renderer = ripple, m_Speed = 0.6f });
        // The shaft hangs on the root, not on the circle, so moving or scaling the returned
        // transform leaves it as it is.
        root.AddChild("Shaft")
            .Add(new MeshVisual { Mesh = MarkerModels.Shaft, Material = Veil, Tint = color, CastsShadows = false });
        return circle.Transform;
    }

    static Template<QuestPickUp> Pickup(Item type, Action<MeshBuilder> draw)
    {
        // The mesh is held outside the template's function, so it is drawn when the first item of
        // this type is built and then shared by the later ones.
        var mesh = new Lazy<Mesh>(() => MeshBuilder.Make($"{type}", draw));
        return new($"QuestItem{type}", root =>
        {
            Trigger(root);
            root.Add(new MeshVisual { Mesh = mesh.Value });
            root.Add(new SpriteVisual
            { Sprite = Puffs.Glow, Color = MarkerModels.Cyan.WithAlpha(0.4f), Material = Materials.Glowing });
            root.Add(new QuestPickUp { type = type, RotateCenter = root });
        });
    }
}
