/*
 * Gives physics tests a fresh stage and helpers to fill it, run it and compare results. The stage
 * and the clock are static, so state would leak between tests: xUnit builds a new instance for
 * each test, the constructor clears the stage and lays the floor, and Dispose clears up again.
 * Tests add objects, call Steps, then read what a Listener recorded.
 */
namespace Engine.Tests.Physics;

/// <summary>An empty stage with a floor at height 0, and a listener that writes down what touches it.</summary>
public abstract class PhysicsFixture : IDisposable
{
    protected PhysicsFixture()
    {
        Stage.Clear();
        // The box is 1 high and centred at -0.5, which puts its top at height 0.
        Floor = Box(new(0, -0.5f, 0), new(100, 1, 100));
    }

    protected BoxCollider Floor { get; }

    public void Dispose()
    {
        Time.Scale = 1;
        Stage.Clear();
        GC.SuppressFinalize(this);
    }

    protected static BoxCollider Box(Vector3 position, Vector3? size = null, bool trigger = false) =>
        Stage.ActiveScene.Add("Box", position).Add(new BoxCollider { Size = size ?? Vector3.One, IsTrigger = trigger });

    /// <summary>
    /// Without gravity or angular drag, the body's motion is left to its starting velocity and what
    /// it meets.
    /// </summary>
    protected static Body Floating(Vector3 position, Vector3 velocity = default) =>
        Box(position).Object.Add(new Body { Mass = 10, UseGravity = false, AngularDrag = 0, Velocity = velocity });

    protected static void Steps(int count)
    {
        for (var i = 0; i < count; i++)
            GameLoop.RunFrame(Time.Step);
    }

    protected static void Near(Vector3 expected, Vector3 actual, float tolerance = 0.01f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, but was {actual}");

    protected sealed class Listener : Component
    {
        public readonly List<(SceneObject Other, Vector3 Normal, Vector3 Velocity, Vector3 Impulse)> Contacts = [];
        public int Ends;
        public int Enters;
        public int Stays;
        public int Exits;
        public Action? Entered;

        protected override void OnContact(in Contact contact) =>
            Contacts.Add((contact.Object, contact.Normal, contact.RelativeVelocity, contact.Impulse));

        protected override void OnContactEnd(in Contact contact) => Ends++;

        protected override void OnTriggerEnter(Collider other)
        {
            // Counted before the callback runs, so an entry still counts when the callback
            // switches the object off.
            Enters++;
            Entered?.Invoke();
        }

        protected override void OnTriggerStay(Collider other) => Stays++;

        protected override void OnTriggerExit(Collider other) => Exits++;
    }
}
