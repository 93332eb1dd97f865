/*
 * Puts the player's garage and the properties for sale into a scene. The garage's manager and its
 * sensor are given the same respawner, so both refer to one spot. The properties' marks take their
 * items from the catalogue, which must be stocked first, and share a single window on the map
 * page.
 */
using Content.City;
using Content.Economy.Goods;
using Content.City.Life.Map;
using Content.Economy.Screens;
using Content.Interface;

namespace Content.Economy;

/// <summary>What the player can own in the city: the garage, and the properties with their marks on the map.</summary>
static class Estate
{
    /// <summary>The painted bay, in metres. It starts above the ground.</summary>
    static readonly Vector3 Bay = new(8, 4, 10);

    public static void AddGarage(Scene scene)
    {
        var garage = Places.Garage.AddTo(scene, "PlayerGarage");
        var respawner = garage.AddChild("Respawner", new(0, 0.3f, 0))
            .Add(new ControlableObjectRespawner { ObjectType = RespawnedObjectType.None });
        var bay = garage.AddChild("Bay");
        bay.Layer = Layers.IgnoreCasts;
        // The centre lies half the height plus 0.2 up, so the box spans 0.2 to 4.2 metres above
        // the garage's origin.
        bay.Add(new BoxCollider { IsTrigger = true, Centre = new(0, Bay.Y / 2 + 0.2f, 0), Size = Bay });
        garage.Add(new GarageManager
        {
            MainRespawner = respawner,
            GarageSensor = bay.Add(new GarageSensor { GarageRespawner = respawner })
        });
    }

    public static void AddProperties(Scene scene, GameCanvas canvas)
    {
        var panel = PropertyWindow.Create(canvas).AddTo(canvas.MapPage);
        foreach (var row in Unlisted.Properties)
        {
            // The lookup throws if the row's ID is missing or used twice, and the cast throws if
            // the item is no property.
            row.Place.AddTo(scene).Add(new MarkForProperty
            {
                GameItemProperty = (GameItemProperty)Catalogue.Item(scene, row.ItemId),
                PropertyPanel = panel,
                InteracitvePanel = panel.Find<InteractivePanelContainer>().Object,
                IconImage = Landmarks.PropertyBadge,
                IconScale = MapMarks.Scale,
            });
        }
    }
}
