using Content.Weapons;
using Playtests.Soak.Watches;

namespace Playtests.Soak;

// Keys and clicks at random.
sealed partial class RandomPlayer
{
    static readonly Key[] AnyKey =
    [
        Key.Space, Key.Q, Key.E, Key.V, Key.F, Key.T, Key.C, Key.H, Key.B, Key.G, Key.Y, Key.N, Key.M, Key.Tab,
        Key.Escape, Key.Enter,
        Key.Comma, Key.Period, Key.CapsLock, Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit5, Key.Digit6, Key.Digit7,
    ];

    /// <summary>Buttons that end the game or leave the scene, which only the pastimes that mean to may click.</summary>
    static readonly string[] WaysOut = ["Exit to menu", "Exit", "Play", "New game", "Levels"];

    /// <summary>
    /// A moment of play: mostly forwards, looking about, with a favourite key now and then and any other rarely.
    /// </summary>
    void Mash(float trigger, params Key[] favourites)
    {
        if (!Mouse.Captured || game.AdIsShowing)
        {
            DealWithWindow();
            return;
        }

        if (dice.Chance(0.02f))
            SufferMishap();

        float way = dice.Value, turn = dice.Value;
        Keyboard.Report(Key.W, way < 0.75f);
        Keyboard.Report(Key.S, way > 0.88f);
        Keyboard.Report(Key.A, turn < 0.17f);
        Keyboard.Report(Key.D, turn > 0.83f);
        Keyboard.Report(Key.LeftShift, dice.Chance(0.4f));
        Keyboard.Report(Key.LeftControl, dice.Chance(0.08f));
        Mouse.Report(MouseButton.Left, dice.Chance(trigger));
        Mouse.Report(MouseButton.Right, dice.Chance(trigger / 2));

        Key[] tapped = dice.Chance(0.05f) ? [dice.Pick(AnyKey)] : dice.Chance(0.5f) ? [dice.Pick(favourites)] : [];
        game.Hold(tapped);
        game.MoveMouse(new(dice.Range(-300f, 300), dice.Range(-120f, 120)), frames: dice.Range(2, 25));
        game.Release(tapped);
        game.Frames(dice.Range(1, 25), secondsEach: dice.Chance(0.8f) ? Time.Step : dice.Range(0.007f, 0.05f));
    }

    /// <summary>For the few seconds of a door, a fade or a cutscene, which chance alone would seldom hit.</summary>
    void RiskMishap(float withinSeconds)
    {
        if (!dice.Chance(0.35f))
            return;
        game.Wait(dice.Range(0, withinSeconds));
        if (InCity && !GameplayUtils.OnPause && !game.AdIsShowing)
            SufferMishap();
    }

    /// <summary>
    /// What strikes in the middle of something else, and so finds the states that were not meant to be interrupted.
    /// </summary>
    void SufferMishap()
    {
        switch (dice.Range(0, 8))
        {
            case 0 or 7:
                TakeFatalBlow();
                break;
            case 1:
                App.NotifyFocus(false);
                game.Frames(dice.Range(1, 10));
                App.NotifyFocus(true);
                break;
            case 2:
                game.Frames(1, secondsEach: 0.5f);
                break;
            case 3 or 4:
                game.Press(Key.F);
                break;
            default:
                var near = game.HeroPosition + dice.OnUnitSphere * 4;
                Staging.Do(() => PoolManager.Instance.GetFromPool(Explosions.Rocket, near, Quaternion.Identity).Init(null, []));
                break;
        }
    }

    void LetGo()
    {
        game.Release(Key.W, Key.A, Key.S, Key.D, Key.LeftShift, Key.LeftControl, Key.Space);
        game.Release(MouseButton.Left);
        game.Release(MouseButton.Right);
        game.Frames(1);
    }

    void DealWithWindow()
    {
        LetGo();
        if (dice.Chance(0.5f))
            Fumble();
        else
            PressToGetOn();
    }

    /// <summary>Escape closes a window, but a talk has to be heard out and a hand of poker played out.</summary>
    void PressToGetOn() => game.Press(dice.Chance(DialogManager.IsTalking ? 0.7f : 0.15f) ? Key.Space : Key.Escape);

    /// <summary>One click on any control on screen, or a drag, a turn of the wheel or a key.</summary>
    void Fumble()
    {
        var controls = UiSystem.VisibleGraphics.Select(graphic => graphic.GetInParent<Control>())
            .OfType<Control>().Distinct().ToList();
        var anywhere = new Vector2(dice.Value * Screen.Width, dice.Value * Screen.Height);
        var point = controls.Count > 0 && dice.Chance(0.9f) ? dice.Pick(controls).Rect.ScreenBounds.Centre : anywhere;
        float choice = dice.Value;

        if (Mouse.Captured || choice < 0.08f)
            game.Press(dice.Pick(AnyKey));
        else if (choice < 0.13f)
            game.Scroll(dice.Range(-5, 6));
        else if (!IsOnWayOut(point))
            PressAndMove(point, choice < 0.2f ? anywhere : point);
        game.Frames(dice.Range(1, 20));
    }

    /// <summary>Unlike a scenario's drag, it does not mind the window closing under the pointer.</summary>
    void PressAndMove(Vector2 from, Vector2 to)
    {
        game.PointAt(from);
        game.Hold(MouseButton.Left);
        game.Frames(1);
        game.MoveMouse(to - from, frames: 3);
        game.Release(MouseButton.Left);
    }

    static bool IsOnWayOut(Vector2 point) =>
        UiSystem.VisibleGraphics.OfType<Label>().Any(label => Array.Exists(WaysOut, text => label.Text == text.Translated())
            && label.GetInParent<Button>()?.Rect.ScreenBounds.Grown(60).Contains(point) == true);
}
