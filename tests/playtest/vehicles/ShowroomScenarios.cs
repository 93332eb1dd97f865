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
            Assert.NotNull(specific.PlayerSkeleton?.Find("metarig/hips"));

            var shown = VehicleTemplates.Showroom(model).Instantiate(Vector3.Zero, Quaternion.Euler(0, 160, 0));
            var bounds = shown.GetAllInChildren<MeshVisual>().Select(visual => visual.Bounds).Aggregate((a, b) => a.Including(b));
            view.Position = bounds.Centre + new Vector3(-0.55f, 0.32f, -0.75f) * bounds.Size.Length() * 1.45f;
            view.LookAt(bounds.Centre);
            game.Shot($"model-{model}");
            shown.DestroyNow();
        }

        for (int i = 0; i < models.Length; i++)
            VehicleTemplates.Showroom(models[i])
                .Instantiate(new(i % 6 * (i < 18 ? 6 : 9) - (i < 18 ? 15 : 22), 0, i / 6 * 8.5f), Quaternion.Euler(0, 205, 0));
        view.Position = new(0, 26, -52);
        view.LookAt(new(0, 0, 11));
        game.Shot("all-models");
    }
}
