/*
 * Supplies the workbench's fixtures for tools that link, place, copy, delete or outline objects.
 * Each method lays out props under its table, adds the tool with its fields filled in, and returns
 * that component. The props are chosen to give the tool something visible to change, often with a
 * contrasting object beside it.
 */
using Content.City.Furniture;
using Content.Devtools.Demos;

namespace Content.Devtools.Bench;

// The fixtures for the tools that place, copy and remove objects.
sealed partial class WorkbenchScene
{
    static Component RoadNodes(SceneObject table)
    {
        // Makes a zigzag: x runs -3, -1, 1, 3 while z alternates between -1 and 1.
        for (int i = 0; i < 4; i++)
        {
            var node = AddProp(table, $"Node ({i})", Disc, Palette.Asphalt, new(i * 2 - 3, 0, i % 2 * 2 - 1));
            node.Add(new Node());
            AddCaption(node, node.Name, 0.6f);
        }

        return table.Add(new CreatNodeLink { m_RoadMap = new() });
    }

    static Component Holders(SceneObject table)
    {
        var crate = MeshBuilder.Make("Crate", Arena.DrawCrate);
        // ToList matters: the query creates props as it runs, so enumerating it twice would make
        // two sets of holders.
        var holders = Enumerable.Range(0, 3)
            .Select(i => AddProp(table, $"Holder {i}", Disc, Palette.TealGlass, new(i * 2.4f - 2.4f, 0, 0), i * 20)).ToList();
        // Makes the last holder differ from the other two: it alone carries a respawner, which
        // starts disabled.
        holders[^1].Add(new ObjectRespawner
        {
            ObjectPrefab = new("BenchBlock", block => block.Add(new MeshVisual { Mesh = Block, Tint = Palette.CourierOrange })),
            Enabled = false,
        });
        return table.Add(new TemplateSetuper
        {
            Template = new("BenchCrate", box => box.Add(new MeshVisual { Mesh = crate })),
            Holders = holders.ConvertAll(holder => holder.Transform),
        });
    }

    static Component TwoSignals(SceneObject table)
    {
        // Both signals get the same child names at different sizes and spacing, so copying from
        // one to the other shows. At size 1.2 the posts stand 1.2 apart and 1.8 tall in scale; at
        // 0.8 they are 0.8 apart and 1.2 tall.
        Transform Signal(string name, Color color, float z, float size)
        {
            var signal = table.AddChild(name, new(0, 0, z));
            for (int i = 0; i < 4; i++)
                AddProp(signal, $"Post {i}", Block, color, new(i * size - 3.2f, 0, 0))
                    .Transform.LocalScale = new(1.5f - size / 2, size * 1.5f, 1.5f - size / 2);
            signal.AddChild("CarCollider", new(1.6f, 0, 0))
                .Add(new BoxCollider { Centre = Vector3.Up * (size / 2), Size = new(size), IsTrigger = true });
            signal.AddChild("PedestrianCollider", new(3.1f, 0, 0))
                .Add(new BoxCollider { Centre = Vector3.Up * 0.5f, Size = new(0.4f, 1, size * 1.5f), IsTrigger = true });
            signal.Add(new DrawAllBoxColliders { m_Color = color.WithAlpha(0.3f), m_Draw = true });
            return signal.Transform;
        }

        return table.Add(new CopyPositionObject
        {
            baseObject = Signal("Base", Palette.Sea, z: 1.4f, size: 1.2f),
            newOBject = Signal("New", Palette.CourierOrange, z: -1.6f, size: 0.8f),
        });
    }

    static Component Orchard(SceneObject table)
    {
        // Select passes each tree's index as number, giving Sapling0 to Sapling2. The scale of
        // 0.35 is set on a child model, so the template's root keeps its own scale.
        static Template Sapling(Tree kind, int number) => new($"Sapling{number}", tree =>
            AddProp(tree, "Model", kind.Near, Color.White, Vector3.Zero).Transform.LocalScale = new(0.35f));

        var plots = table.AddChild("Plots");
        // Two rows of three discs, tagged as trees to mark where planting goes. The planted trees'
        // parent is a sibling of the plots, which keeps the two groups apart.
        for (int i = 0; i < 6; i++)
            AddProp(plots, $"Plot {i}", Disc, Palette.Wood, new(i % 3 * 2.6f - 2.6f, 0, i / 3 * 3 - 1.5f)).Tag = Tags.Tree;
        return plots.Add(new CreativeTree
        {
            Parent = table.AddChild("Planted").Transform,
            Tree = [.. new[] { Trees.Linden, Trees.Maple, Trees.Cherry }.Select(Sapling)],
        });
    }

    static Component Litter(SceneObject table)
    {
        for (int i = 0; i < 6; i++)
        {
            // Even numbers are litter, so three blocks match the tool's ID and three do not. The
            // name, the caption and the ID must agree for the result to be readable.
            var (name, color) = i % 2 == 0 ? ("Litter", Palette.Brick) : ("Keep", Palette.Sage);
            AddCaption(AddProp(table, name, Block, color, new(i % 3 * 2 - 2, 0, i / 3 * 2.4f - 1.2f), i * 25), name);
        }

        return table.Add(new DeleteObject { ID = "Litter" });
    }

    static Component TwoTowers(SceneObject table)
    {
        Transform Tower(string name, float x, Color color, float twist)
        {
            var holder = table.AddChild(name + " stand", new(x, 0, 0));
            var floor = AddProp(holder, name, Block, color, Vector3.Zero, twist);
            // Each floor is a child of the one below, so twists add up: at 25 degrees the four
            // blocks stand at 25, 50, 75 and 100. These three nested levels match howDeep below.
            for (int i = 1; i < 4; i++)
                floor = AddProp(floor, $"Floor {i}", Block, color, new(twist / 100, 0.6f, 0), twist);
            AddCaption(holder, name, 3);
            // The base block is the holder's first child because it was added before the caption.
            // The caption hangs on the holder, outside the copied hierarchy, and the holder
            // carries the x offset, so both towers start from local zero.
            return holder.Transform.Child(0);
        }

        return table.Add(new TransformTweaker
        {
            TargetTransform = Tower("Target", -1.8f, Palette.Sea, twist: 25),
            ChangeableTransform = Tower("Changeable", 1.8f, Palette.CourierOrange, twist: 0),
            recursive = true, howDeep = 3, copyLocalValue = true, copyPosition = true, copyRotation = true,
        });
    }

    static Component Clutter(SceneObject table)
    {
        var cluttered = AddProp(table, "Cluttered", Block, Palette.Brick, Vector3.Zero);
        AddProp(cluttered, "Child", Block, Palette.Sage, Vector3.Right);
        // A heap of components on one object for Remove, which goes on last and to the same
        // object. The child beside it gets none of them.
        Component[] leftovers =
        [
            new BoxCollider(), new RateTest(), new DebugController(), new DebugInGame(), new TestCompression(), new Namespace(),
            new DetachMesh(), new LodEditorAll(), new FindObject(), new ToolRemoveMissing(), new DrawGizmoOnTransform(),
            new LevelPointsDrawer(), new MissionConfigGizmo(),
        ];
        Array.ForEach(leftovers, leftover => cluttered.Add(leftover));
        return cluttered.Add(new Remove());
    }

    static Component HiddenBoxes(SceneObject table)
    {
        // These boxes have no visual, so the drawer's tint is what shows them. Depth grows 1, 2, 3
        // and the turn 0, 30, 60 degrees, which tests size and rotation together.
        for (int i = 0; i < 3; i++)
            table.AddChild("Box", new(i * 2.4f - 2.4f, 0, 0), new(0, i * 30, 0))
                .Add(new BoxCollider { Centre = Vector3.Up * 0.5f, Size = new(1, 1, 1 + i) });
        return table.Add(new DrawAllBoxColliders { m_Color = Palette.Sea.WithAlpha(0.3f), m_Draw = true });
    }

    /// <summary>
    /// The box is 2 high and centred at height 1, so it rests on the table. Unequal sides and a 30
    /// degree turn make a wrong axis easy to spot.
    /// </summary>
    static Component MeasuredBox(SceneObject table) => table.Add(new ColliderValueGizmo
    {
        mesh = Ball,
        collider = table.AddChild("Box", Vector3.Up, new(0, 30, 0)).Add(new BoxCollider { Size = new(4, 2, 1.5f) }),
        Color = Palette.CourierOrange.WithAlpha(0.4f),
    });
}
