using System.Runtime.CompilerServices;
using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Engine.Physics.Solver;

/// <summary>
/// Puts a body somewhere else as the solver's own setter does, but for the tree. The setter takes each shape out of the
/// tree and files it again, searching the tree twice for the pairs it leaves and meets, however little the body moved.
/// A turret that turns or a walker set down on the ground moves a hair's breadth a step, and its shapes stay within the
/// room the tree gave them: the tree's pairs hold as they are, and the step's own pass over the tree looks after them.
/// </summary>
static class Placing
{
    /// <summary>Moves a body that is in the world, woken as the setter wakes it, and drops its contact points.</summary>
    public static void Place(RigidBody body, in JVector position, in JQuaternion orientation)
    {
        ref var data = ref body.Data;
        data.Orientation = orientation;
        data.Position = position;
        UpdateWorldInertia(body);
        body.ClearContactCache();

        var world = body.World;
        var tree = world.DynamicTree;
        var step = BroadphaseStepDt(world);
        foreach (var shape in body.Shapes)
        {
            shape.UpdateWorldBoundingBox(step);
            if (!tree.Nodes[((IDynamicTreeProxy)shape).NodePtr].ExpandedBox.Contains(shape.WorldBoundingBox))
                tree.Update(shape, step);
        }

        ActivateBodyNextStep(world, body, wakeUpStatic: true);
    }

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "UpdateWorldInertia")]
    static extern void UpdateWorldInertia(RigidBody body);

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "ActivateBodyNextStep")]
    static extern void ActivateBodyNextStep(World world, RigidBody body, bool wakeUpStatic);

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "get_BroadphaseStepDt")]
    static extern float BroadphaseStepDt(World world);
}
