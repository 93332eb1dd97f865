using Content.City.Furniture;
using Content.City.Plan;

namespace Content.City.Life;

/// <summary>Turns the props that the city plan noted into objects that can be knocked over.</summary>
public static class LooseProps
{
    /// <summary>A prop sleeps with its sector, so it is drawn no farther than one.</summary>
    const float Range = CityLifeContent.SectorSize;

    public static void AddTo(SceneObject city)
    {
        // The impulse is that of a car at about 20 km/h, so a parking bump leaves a prop standing.
        var config = new PdoConfiguration { StayImpulse = 7000, BodyMass = 90 };
        var container = city.AddChild("Props");
        container.Add(new PDOManager { m_PdoConfigs = [config] });

        foreach (var (kind, position, heading) in CityPlan.Sites.SelectMany(site => site.Props))
        {
            var mesh = PropModels.Of(kind);
            var prop = container.AddChild(mesh.Name, position, new(0, heading, 0));
            prop.Active = false;
            prop.Layer = Layers.SmallDynamic;
            prop.Add(new MeshVisual { Mesh = mesh, DrawDistance = Range });
            prop.Add(new BoxCollider { Centre = mesh.Bounds.Centre, Size = mesh.Bounds.Size });
            prop.Add(new IgnoreCollision());
            prop.Add(new PseudoDynamicObject { m_Config = config });
        }
    }
}
