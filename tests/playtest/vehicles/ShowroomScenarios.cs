/*
 * Looks over the whole range of vehicles, first as bare models in an empty scene with a floor and
 * a camera, then as things the player can come by in the city. The first scenario checks each
 * model's name and driver skeleton, and photographs it alone and among the rest. The second
 * gathers the templates that parking, traffic and pick-up items offer, then drives two of the
 * parked ones.
 */
using Content.City;
using Content.City.Life.Traffic;
using Content.Vehicles;

namespace Playtests.Vehicles;

/// <summary>Every model, side by side and one by one.</summary>
static class ShowroomScenarios
{
    [Scenario("vehicles")]
    static void EveryModelIsBuiltAndNamed(Playtest game)
    {
        var models = VehicleTemplates.Models.ToArray();
        game.Load(scene =>
        {
            var floor = MeshBuilder.Make("Floor", mesh => mesh.Paint(Palette.Steel).Box(Vector3.Down, new(400, 2, 400)));
            scene.Add("Floor").Add(new MeshVisual { Mesh = floor });
            scene.Add("Camera").Add(new Camera { FieldOfView = 28 });
        });

        var view = Camera.Main!.Transform;
        foreach (var model in models)
        {
            var specific = VehicleTemplates.Of(model).Prototype.VehicleSpecificPrefab.Prototype;
            Assert.Equal(model, specific.Name);
            // The seated driver's skeleton must have its hips at this exact path.
            Assert.NotNull(specific.PlayerSkeleton?.Find("metarig/hips"));

            var shown = VehicleTemplates.Showroom(model).Instantiate(Vector3.Zero, Quaternion.Euler(0, 160, 0));
            var bounds = shown.GetAllInChildren<MeshVisual>().Select(visual => visual.Bounds).Aggregate((a, b) => a.Including(b));
            // The camera backs off in proportion to the model's diagonal, by about 1.43 times: a
            // diagonal of 5 m puts it some 7 m from the centre.
            view.Position = bounds.Centre + new Vector3(-0.55f, 0.32f, -0.75f) * bounds.Size.Length() * 1.45f;
            view.LookAt(bounds.Centre);
            game.Shot($"model-{model}");
            // Removed at once, so that the next picture holds one model only.
            shown.DestroyNow();
        }

        // Rows of six, 8.5 m apart. The first 18 models stand 6 m apart, the rest 9 m: number 20
        // is in column 2 of row 3, at x = 18 - 22 = -4 and z = 25.5.
        for (int i = 0; i < models.Length; i++)
            VehicleTemplates.Showroom(models[i])
                .Instantiate(new(i % 6 * (i < 18 ? 6 : 9) - (i < 18 ? 15 : 22), 0, i / 6 * 8.5f), Quaternion.Euler(0, 205, 0));
        view.Position = new(0, 24, -36);
        view.LookAt(new(0, 0, 17));
        game.Shot("all-models");
    }

    [Scenario("vehicles")]
    static void EveryModelCanBeHadInTheCity(Playtest game)
    {
        game.StartInCity();
        Template[] offered =
        [
            .. ParkedVehicles.All.Select(parked => parked.Vehicle), .. VehicleTemplates.Civilian,
            .. Stage.FindAll<GameItemVehicle>(includeInactive: true).Select(item => item.VehiclePrefab),
        ];
        var others = Enum.GetValues<VehicleList>()
            .Where(model => model != VehicleList.None && !offered.Contains(VehicleTemplates.Of(model)));
        // Exactly these two may be missing from the offer, in the order of the enum; a new model
        // that nothing offers fails here.
        Assert.Equal([VehicleTemplates.RobotForm.Id, VehicleTemplates.RaiderForm.Id], others);

        foreach (var (model, bay) in new[]
            { (VehicleList.F80Guard, Places.Parking.SecondTank), (VehicleList.Alpine, Places.Parking.Bays[3]) })
        {
            game.PlaceHero(bay.Offset(right: -3), bay.Heading);
            // Null until a vehicle of this model has appeared, hence the wait before it is used.
            DrivableVehicle? Parked() => Stage.FindAll<DrivableVehicle>().Find(vehicle => VehicleMatch.ModelOf(vehicle) == model);
            game.Until(() => Parked() != null, seconds: 10);
            var vehicle = Parked()!;
            game.Wait(1);
            game.ShotOf(vehicle.Transform, $"parked-{model}", new(-6, 2.5f, 7));
            game.GetIn(vehicle);
            game.Wait(3);
            game.Cruise(vehicle, 20, () => vehicle.Speed() > 15, seconds: 4);
            // Leaves without the key and its waits, so the next round can place the hero on foot.
            game.Hub.InstantExitVehicle();
        }
    }
}
