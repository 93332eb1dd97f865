/*
 * Builds a small scene with a floor, a wall and one animated figure, and sends the figure to a
 * goal behind the wall. The navigation agent supplies the path, Jogger turns the figure along it
 * and sets the pace, and the run clip's root motion moves it forward. Jogger also counts the
 * clip's step events, which the scenario uses to check a very long frame.
 */
using Content.Characters.Humans;

namespace Playtests.EngineLayer;

static class AnimationScenarios
{
    /// <summary>
    /// Shared by the blend, where 0 is idle and 1 is running, and by Jogger, which sets it.
    /// </summary>
    static readonly AnimParam Pace = new("Pace");

    [Scenario("engine")]
    static void FigureRunsRoundAWallByRootMotion(Playtest game)
    {
        var goal = new Vector3(0, 0, 14);
        Jogger jogger = null!;
        game.Load(scene =>
        {
            Block(scene, new(0, -0.5f, 0), new(60, 1, 60), Palette.Sand);
            Block(scene, new(0, 1.5f, 7), new(8, 3, 0.6f), Palette.Brick);
            scene.Add(new NavSurface { Bounds = Bounds.Around(Vector3.Zero, new(60, 20, 60)), Layers = Layers.StaticWorld });
            scene.Add("Camera", new(11, 6, -4), new(22, -45, 0)).Add<Camera>().Object.Tag = Camera.MainTag;

            var figure = scene.Add("Figure");
            People.Build(figure, Outfits.Courier);
            var graph = new AnimationGraph();
            graph.Base.State("Moving",
                Motion.Blend(Pace, (0, HumanClips.Idle), (1, HumanClips.Run.WithEvent("Step", 0).WithEvent("Step", 0.5f))));
            figure.Add(new Animator { Graph = graph, ApplyRootMotion = true });
            figure.Add<NavAgent>();
            jogger = figure.Add<Jogger>();
        });

        game.Wait(1);
        // Without a path the idle clip must not shift the figure at all.
        Assert.Equal(Vector3.Zero, jogger.Transform.Position);

        jogger.Require<NavAgent>().SetDestination(goal);
        game.Until(() => jogger.Transform.Position.Z > 7, seconds: 5);
        game.Shot("figure-round-wall");
        // The wall spans X from -4 to 4 at Z 7, so passing Z 7 further out means it went round an
        // end.
        Assert.True(Math.Abs(jogger.Transform.Position.X) > 4, "It went through the wall.");

        // Sped up, one long frame covers three whole cycles.
        int before = jogger.Steps;
        var animator = jogger.Require<Animator>();
        // Kept because root motion carries the figure along in the sped-up frame; it is put back
        // here afterwards.
        var place = jogger.Transform.Position;
        // For a cycle of 0.6 seconds the speed is 18, so 0.1 seconds play 1.8, or three cycles.
        // With events at 0 and 0.5 that makes six steps.
        animator.Speed = 3 * animator.CurrentState().Length / 0.1f;
        game.Frames(1, secondsEach: 0.1f);
        Assert.Equal(6, jogger.Steps - before);

        (animator.Speed, jogger.Transform.Position) = (1, place);
        game.Until(() => Vector3.Distance(jogger.Transform.Position, goal) < 1, seconds: 6);
    }

    /// <summary>
    /// Collider and visual take the same size, so what is seen is also what blocks.
    /// </summary>
    static void Block(Scene scene, Vector3 centre, Vector3 size, Color color)
    {
        var block = scene.Add("Block", centre);
        block.Layer = Layers.Terrain;
        block.Add(new BoxCollider { Size = size });
        block.Add(new MeshVisual
        {
            Mesh = MeshBuilder.Make("Block", mesh => mesh.Paint(color).BevelBox(Vector3.Zero, size, 0.05f)),
        });
    }

    sealed class Jogger : Component, IClipEventReceiver
    {
        public int Steps;

        public void OnClipEvent(string name) => Steps++;

        protected override void OnFrame()
        {
            var agent = Require<NavAgent>();
            Require<Animator>().SetFloat(Pace, agent.HasPath ? 1 : 0, dampTime: 0.1f, Time.Delta);
            // The target is flattened to ground level, where the figure stands, so that it turns
            // without tilting.
            if (agent.HasPath)
                Transform.LookAt(agent.SteeringTarget with { Y = 0 });
        }
    }
}
