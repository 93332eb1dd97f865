/*
 * Runs the harbour in a real window and writes a line to the console for input, changes of size
 * and the scene's life-cycle events. Run opens the window, starts the app, registers a scene with
 * the probe in it and then stays in the window loop until that ends. The script matches the
 * printed words, so a change of wording here must be made there too.
 */
using Desktop.Window;

namespace Playtests.EngineLayer;

/// <summary>Prints what reaches the scene from a real window, for <c>tests/window.sh</c> to read.</summary>
sealed class WindowProbe : Component
{
    Vector2 size = Screen.Size;

    public static int Run(string dataFolder)
    {
        using var window = new GameWindow();
        App.Start(dataFolder, seed: 1);
        Log.Written += (level, text) => Console.WriteLine($"{level}: {text}");
        Stage.Register("Harbour", scene =>
        {
            Harbour.Build(scene);
            scene.Add(new WindowProbe());
        });
        Stage.Load("Harbour");
        new WindowLoop(window).Run();
        return 0;
    }

    protected override void OnStart() => Console.WriteLine("started");

    protected override void OnFrame()
    {
        foreach (var key in Enum.GetValues<Key>().Where(Keyboard.WasPressed))
            Console.WriteLine($"key {key}");
        foreach (var button in Enum.GetValues<MouseButton>().Where(Mouse.WasPressed))
            Console.WriteLine($"click {button} {Mouse.Position.X} {Mouse.Position.Y}");
        if (Mouse.Captured && Mouse.Delta != Vector2.Zero)
            Console.WriteLine($"look {Mouse.Delta.X} {Mouse.Delta.Y}");
        // The first hole stores the new size before the second reads Y from it, so both numbers
        // are current and a size is printed once.
        if (size != Screen.Size)
            Console.WriteLine($"size {(size = Screen.Size).X} {size.Y}");
        // C flips the capture of the mouse. It comes last, so the look line above still goes by
        // the state in which the frame began.
        Mouse.Captured ^= Keyboard.WasPressed(Key.C);
    }

    protected override void OnAppPause(bool paused) => Console.WriteLine(paused ? "paused" : "resumed");

    protected override void OnAppFocus(bool focused) => Console.WriteLine(focused ? "focused" : "unfocused");

    protected override void OnQuit() => Console.WriteLine("quit");
}
