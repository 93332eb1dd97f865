/*
 * Sets the collision table of the physics world, one listed layer at a time, each call rewriting
 * that layer's whole row.
 */
namespace Content.Scenes;

/// <summary>Which layers meet in contacts and triggers. A layer that is not listed meets every other that allows it.</summary>
public static class LayerMatrix
{
    public static void Apply()
    {
        MeetsOnly(Layers.MiniMap);
        MeetsOnly(Layers.Ui);
        MeetsOnly(Layers.AmbiantSound, Layers.Character);
        MeetsOnly(Layers.SeeThrough);
        MeetsOnly(Layers.AutoAim);
        MeetsOnly(Layers.Sight, Layers.Character, Layers.SmallDynamic, Layers.BigDynamic);
        MeetsOnly(Layers.Feeler, Layers.SimpleStaticObject, Layers.ComplexStaticObject, Layers.Character, Layers.SmallDynamic,
            Layers.BigDynamic);
        // This pair is named in both rows. Had the next call left it out, it would set the same
        // two layers to false.
        MeetsOnly(Layers.TrafficPseudoObstacles, Layers.CollisionSensor);
        MeetsOnly(Layers.CollisionSensor, Layers.Character, Layers.BigDynamic, Layers.SmallDynamic,
            Layers.TrafficPseudoObstacles);
        MeetsOnly(Layers.ObstacleSensor, Layers.SimpleStaticObject, Layers.ComplexStaticObject, Layers.BigDynamic);
    }

    static void MeetsOnly(int layer, params ReadOnlySpan<int> others)
    {
        // Goes through all 32 layers, the layer itself included: with no others given, every pair
        // is turned off.
        for (int other = 0; other < 32; other++)
            PhysicsWorld.SetLayersCollide(layer, other, others.Contains(other));
    }
}
