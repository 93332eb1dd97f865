/*
 * Stands one vehicle and one person at each of eight distances down a bare floor, then photographs
 * the row twice from a single fixed camera. The floor and camera are made while the scene loads,
 * and the row is added to the active scene afterwards. Quality is lowered only between the two
 * shots, so both show the same row.
 */
using Content.Characters.Humans;
using Content.Vehicles;

namespace Playtests.Streets;

/// <summary>
/// Vehicles and people in a row down a long yard, to see how they look at each distance at both ends of quality, where
/// their far forms take over.
/// </summary>
static class FarForms
{
    /// <summary>
    /// Metres ahead of the camera. The same index picks the vehicle, so the vehicle list must be at
    /// least as long as this one, while the outfits repeat.
    /// </summary>
    static readonly float[] Distances = [12, 22, 32, 45, 62, 85, 120, 170];

    [Scenario("streets")]
    static void CarsAndPeopleDownTheYard(Playtest game)
    {
        game.Load(scene =>
        {
            var floor = MeshBuilder.Make("Floor", mesh => mesh.Paint(Palette.Sand).Box(Vector3.Down, new(600, 2, 600)));
            scene.Add("Floor").Add(new MeshVisual { Mesh = floor, IsStatic = true });
            scene.Add("Camera", new(0, 4, 0), new(8, 0, 0)).Add(new Camera());
        });

        Outfit[] outfits = [Outfits.Courier, Outfits.Officer, Outfits.StreetGang, Outfits.Soldier];
        VehicleList[] vehicles = [VehicleList.Pregunta, VehicleList.Taxi, VehicleList.Van, VehicleList.MotoCrosser,
            VehicleList.Jeep, VehicleList.MotoCrosser, VehicleList.F80Guard, VehicleList.F80Guard];
        List<SceneObject> row = [];
        for (int i = 0; i < Distances.Length; i++)
        {
            // Sides alternate and the offset grows with distance, so that near things leave the
            // far ones in sight. At 12 m the vehicle stands 5.6 m to the side and the person 1.1
            // m, at 170 m they stand 53 m and 48.5 m.
            float side = i % 2 == 0 ? -1 : 1, z = Distances[i];
            row.Add(VehicleTemplates.Showroom(vehicles[i]).Instantiate(new(side * (2 + z * 0.3f), 0, z),
                Quaternion.Euler(0, 150 * side, 0)));
            var person = Stage.ActiveScene.Add($"Person {z}", new(side * (z * 0.3f - 2.5f), 0, z), new(0, 200, 0));
            var rig = People.Build(person, outfits[i % outfits.Length]);
            HumanClips.Standing.Arms(8, 18, 30).ApplyTo(rig.Metarig);
            row.Add(person);
        }

        game.Frames(2);
        Assert.All(row, thing => Assert.True(thing.GetInChildren<MeshVisual>()!.IsVisible, $"{thing.Name} is out of view"));
        game.Shot("far-forms");
        GraphicsQuality.Level = GraphicsQuality.Lowest;
        GraphicsQuality.DetailLimit = 0;
        game.Frames(2);
        game.Shot("far-forms-lowest", atBestQuality: false);
    }
}
