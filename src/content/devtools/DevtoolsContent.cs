namespace Content.Devtools;

/// <summary>What a development build adds to the game scene.</summary>
public static class DevtoolsContent
{
    public static void AddTo(Scene scene)
    {
        if (!App.IsDevelopment)
            return;

        DamageDummy.AddTo(scene);
        scene.AfterBuild(() => CheatPanel.AddTo(scene));
    }
}
