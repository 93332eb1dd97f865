/*
 * Equips a character with a second, hidden model that plays the change between car and robot.
 * AddTransformer hangs that model and a collider under the character, and AddModel fills it with a
 * body, six pieces of the car and four wheels. BuildGraph makes the clip that moves these parts,
 * finding them by name, so the names in AddModel and Unfolding must agree. The meshes and the
 * graph are made on first use and then shared by the characters that this RobotModel equips.
 */
using Content.Characters.Humans;
using Content.Vehicles.Cars;
using Content.Vehicles.Shared;

namespace Content.Vehicles;

/// <summary>Makes a character into a robot that folds into a car.</summary>
public sealed class RobotModel(CarModel car, Outfit outfit, bool isPlayer)
{
    /// <summary>A little longer than the transformation, so that the loop never wraps in either direction.</summary>
    const float ClipSeconds = 3.7f;

    /// <summary>The bone that swallows each piece of the car, for the left side from the nose back.</summary>
    static readonly string[] Hosts = ["shin", "upper_arm", "chest"];

    /// <summary>
    /// Built late because it samples poses that need the shape of the car.
    /// </summary>
    AnimationGraph Graph => field ??= BuildGraph();
    Lazy<Mesh>[] Pieces => field ??= [.. Enumerable.Range(0, 6).Select(piece => new Lazy<Mesh>(() => Cut(piece)))];

    /// <summary>The character's root may have any scale.</summary>
    public Transformer AddTransformer(SceneObject character, SceneObject robotModel)
    {
        // The child's scale is the inverse of the character's, so a character scaled by 2 gets a
        // child at 0.5 and the car's pieces keep their true size.
        var unscaled = character.AddChild("Transformation");
        unscaled.Tag = Tags.Untweakable;
        unscaled.Transform.LocalScale = Vector3.One / character.Transform.LocalScale;
        var box = unscaled.AddChild("TransformationCollider");
        box.Active = false;
        return character.Add(new Transformer
        {
            isPlayer = isPlayer,
            robotModel = robotModel,
            transformationModel = AddModel(unscaled),
            transformationCollider = box.Add(new BoxCollider { Centre = new(0, 0.95f, 0), Size = new(2.1f, 1.1f, 4.6f) }),
            carPrefab = isPlayer ? car.Template : null,
            carOffset = Vector3.Up * 0.05f,
            SpaceCheckMask = Layers.StaticWorld,
        });
    }

    /// <summary>
    /// The body is enlarged by Robots.Scale, while the pieces and wheels are children of the model
    /// and stay at car size.
    /// </summary>
    SceneObject AddModel(SceneObject parent)
    {
        var model = parent.AddChild("TransformationModel");
        model.Active = false;
        var body = model.AddChild("body");
        body.Transform.LocalScale = new(Robots.Scale);
        People.Build(body, outfit);
        for (int piece = 0; piece < Pieces.Length; piece++)
            model.Show($"piece{piece}", Pieces[piece], PieceCentre(piece), Materials.TwoSided).Tint = car.Paints[0];
        for (int wheel = 0; wheel < 4; wheel++)
            model.Show($"wheel{wheel}", car.Looks.Wheel, car.Looks.Shape.Hubs[wheel]);
        model.Add(new Animator { Graph = Graph });
        return model;
    }

    /// <summary>
    /// Even pieces are on the left and odd ones on the right, and the whole-number division gives
    /// the row. Piece 3 is in row 1, so its centre is (0.5, 0.8, 0).
    /// </summary>
    static Vector3 PieceCentre(int piece) => new(piece % 2 == 0 ? -0.5f : 0.5f, 0.8f, 1.5f - piece / 2 * 1.5f);

    /// <summary>A sixth of the car about its own centre, with machinery where it is cut open.</summary>
    Mesh Cut(int piece) => MeshBuilder.Make("CarPiece", mesh =>
    {
        var centre = PieceCentre(piece);
        // The rows meet at z 0.75 and -0.75 and the sides at x 0, so the boxes leave no gap. The
        // outer boxes run on to 3 and -3 to take in the nose and tail.
        var box = new Bounds(new(centre.X < 0 ? -2 : 0, 0, piece >= 4 ? -3 : centre.Z - 0.75f),
            new(centre.X < 0 ? 0 : 2, 2, piece < 2 ? 3 : centre.Z + 0.75f));
        // Shifting by -centre puts the piece about its own origin, so that it turns on the spot;
        // AddModel places it back at PieceCentre.
        using (mesh.At(-centre))
            mesh.AppendInside(car.Looks.Whole.Value, box).AppendInside(car.Looks.Glass.Value, box);
        // The block is moved towards the middle of the car, to x 0.175 for a left piece, where the
        // cut lies open.
        mesh.Gunmetal().BevelBox(new(-centre.X * 0.35f, -0.2f, 0), new(0.64f, 0.5f, 1.4f), 0.08f);
        mesh.Lamp(outfit.Accent).Box(new(-centre.X * 0.35f, -0.2f, 0), new(0.66f, 0.06f, 1.42f));
    });

    AnimationGraph BuildGraph()
    {
        var graph = new AnimationGraph();
        // The unfolding takes up 5% to 95% of the cycle, which leaves about 0.19 s of the 3.7 at
        // each end.
        graph.Base.State("Transform", ClipBuilder.Cycle("Transform", ClipSeconds,
            t => Unfolding(Calc.InverseLerp(0.05f, 0.95f, t))), speedBy: Transformer.SpeedMultipler);
        return graph;
    }

    /// <summary>From the car at 0 to the standing robot at 1.</summary>
    Pose Unfolding(float t)
    {
        float Phase(float from, float to) => Ease.InOut.At(Calc.InverseLerp(from, to, t));

        var tucked = Posing.Upright.Shift(0, -0.62f, -0.1f).Hips(70).Torso(40).Head(30).Legs(140, 150).Arms(60, 10, 120);
        var kneeling = Posing.Upright.Shift(0, -0.42f).Hips(25).Torso(20).Head(10).Feet(0.5f, 0.3f).Arms(20, 55, 70);
        var proud = Posing.Upright.Torso(-8).Head(-10).Feet(0.45f).Arms(0, 50, 85);
        // Each blend begins after the one before has finished, so only two poses mix at a time:
        // kneeling is complete at 0.55 and proud starts at 0.58.
        var pose = Pose.Blend(Pose.Blend(Pose.Blend(tucked, kneeling, Phase(0.25f, 0.55f)), proud, Phase(0.58f, 0.82f)),
            Posing.Upright.Feet().Arms(0), Phase(0.86f, 1));
        // Kept from before the body is shrunk, because Fly looks up the bones in it.
        var robot = pose;
        pose = pose.Scale("body", new(Calc.Lerp(0.3f, 1, Phase(0.08f, 0.5f))));

        Pose Fly(Pose whole, string name, Vector3 from, string host, float start, Vector3 spin)
        {
            // A part first drifts out, then waits, then is drawn into its bone. With a start of
            // 0.03 it opens until 0.23 and is taken from 0.33 to 0.58.
            float opened = Phase(start, start + 0.2f), taken = Phase(start + 0.3f, start + 0.55f);
            var apart = new Vector3(Calc.Sign(from.X) * 0.9f, 0.35f + start * 2.5f, from.Z * 0.2f) * opened;
            // Moves are offsets from the part's resting place, hence the subtraction of from. The
            // bone's position is multiplied by Robots.Scale because the body is that much larger
            // than the skeleton.
            return whole.Move(name, Calc.Lerp(apart, robot.Locate(host).Position * Robots.Scale - from, taken))
                .Turn(name, Quaternion.Euler(spin * (opened * 0.3f + taken)))
                .Scale(name, new(Calc.Lerp(1, 0.01f, taken * taken)));
        }

        for (int i = 0; i < 6; i++)
        {
            var side = i % 2 == 0 ? Side.Left : Side.Right;
            string host = i / 2 == 2 ? Hosts[2] : HumanRig.Named(Hosts[i / 2], side);
            // Starts run from 0.03 at the nose to 0.30 for piece 5, which is therefore swallowed
            // by 0.85, before the robot stands at 1. The chest has no side, so its name is used as
            // it is.
            pose = Fly(pose, $"piece{i}", PieceCentre(i), host, 0.03f + 0.12f * (i / 2) + 0.03f * (i % 2),
                new(90 - 90 * (i / 2), 0, -side.Sign() * 100));
            if (i < 4)
                pose = Fly(pose, $"wheel{i}", car.Looks.Shape.Hubs[i], HumanRig.Named(i < 2 ? "foot" : "forearm", side),
                    0.1f + 0.05f * i, new(170, 0, 80));
        }
        return pose;
    }
}
