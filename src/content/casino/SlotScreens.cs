/*
 * Builds two slot machines that share rules, pay table and controls but turn different reels.
 * Drawn makes flat reels that scroll a strip of pictures, while Solid sets up a cabinet in the
 * scene with rotating drums. Both hand their SlotMachine to Screen, which makes the manager, the
 * bets and the Stop button and returns the manager. In both forms the reels are given times of 1,
 * 2 and 3 from left to right.
 */
using Content.Interface;
using static Content.Casino.CasinoArt;
using static Content.Kit.Widgets;

namespace Content.Casino;

/// <summary>The slot machine in its two forms: drawn on the screen, and solid in front of the camera.</summary>
static class SlotScreens
{
    const string Rules =
        "Choose a bet and spin. Three of a kind pay, and so do pairs of sevens, cherries and diamonds, in any order. Stop ends a spin early, but does not change it.";

    public static SlotMachineManager Drawn(GameCanvas canvas, Action leave)
    {
        Widget[] windows = [.. Enumerable.Range(1, 3).Select(DrawnReel)];
        var machine = new SlotMachine { slots = Symbols, reels = [.. windows.Select(window => window.Find<Reel>())] };
        // The velvet frame is as wide as the gold row: three windows of 152, two gaps of 10 and
        // padding of 10 on each side make 496.
        var cabinet = Column(16,
                Value("LUCKY TIDE", 44).Bold().Centred().Tinted(Gold).Shadowed(),
                Row(10, windows).Padded(10).Filled(Gold, 18).Containing(Frame(Velvet, 4, 14).Sized(496, 132).At(Anchor.Centre)))
            .Padded(24).Filled(Velvet, 28).Raised().At(Anchor.Centre, 210, 12).With(machine);
        return Screen("Slots", canvas, machine, leave, scenery: null, CasinoContent.Backdrop(Velvet), cabinet);
    }

    public static SlotMachineManager Solid(Scene scene, GameCanvas canvas, Action leave)
    {
        // Large enough to read from the chooser's camera, with its window at eye level and clear of the pay table.
        const float Scale = 2;
        // Scaling stretches the cabinet up from its base, so WindowHeight is multiplied by Scale
        // too; the window then ends 0.25 below MachinePosition.
        var stand = scene.Add("SolidSlotMachine",
            GambleManager.MachinePosition + new Vector3(0.45f, -Cabinets.WindowHeight * Scale - 0.25f, 0.5f));
        // The cabinet starts switched off, and is passed on as the Scenery of its CasinoScreen.
        stand.Active = false;
        stand.Transform.LocalScale = new(Scale);
        Cabinets.AddBooth(stand);
        // For a middle of 500, ReelSpeeds gives 450, 500 and 550.
        Reel[] reels =
        [
            .. Cabinets.AddSlotMachine(stand).Select((drum, index) =>
                drum.Add(new ReelRotation
                {
                    time = index + 1,
                    rotationSpeed = ReelSpeeds(500, index),
                    Sound = GambleScreen.AddSound(drum, CasinoSounds.Reel, loop: true),
                })),
        ];
        // No backdrop is passed, as a filled layer would hide the cabinet standing in the scene.
        return Screen("SolidSlots", canvas, stand.Add(new SlotMachine { slots = Symbols, reels = reels }), leave, stand);
    }

    static SlotMachineManager Screen(string name, GameCanvas canvas, SlotMachine machine, Action leave, SceneObject? scenery,
        params Widget[] picture)
    {
        var manager = new SlotMachineManager { gamble = machine };
        var screen = new GambleScreen(name, manager);
        var payTable = new SlotCombinationManager { betManager = screen.Bets, winCombinations = PayTables.Slots };
        var table = PayTableWidgets.Table(
            new BetInterface { combinationManager = payTable, combination = PayTableWidgets.SymbolCell }, new(372, 38), 96);
        // The same manager that starts a spin is given to StopSpinning, so Stop acts on this
        // machine only.
        var stop = PlainButton("Stop").Wide(120).With(new StopSpinning { slotMachineManager = manager })
            .As(out StopSpinning stopper).OnClick(stopper.Stop);

        // The offset of -132 puts Stop outside the button row: its width of 120 plus a gap of 12.
        screen.Compose("Slot machine", "Spin", Rules, leave, stop.At(Anchor.Right, -132),
            [.. picture, table.At(Anchor.Left, Theme.Margin, 12)])
            .With(payTable).With(new CasinoScreen { Hud = canvas.Game, Scenery = scenery }).AddTo(canvas.Popups);
        return manager;
    }

    static Widget DrawnReel(int seconds)
    {
        const float Magnification = 2.1f;
        // ToList matters: the strip and the Symbols list below must share the same images, and a
        // lazy query would create new ones on each pass.
        var symbols = Symbols.Select(symbol => (symbol, Image(symbol.Picture, 52, 52))).ToList();
        var strip = new Widget("Strip").Containing(symbols.Select(entry => entry.Item2));
        var lens = new Widget("Lens").Containing(strip);
        // The scale sits on the lens, not on the strip, so the reel can scroll the strip in
        // unscaled units. A picture of 52 shows at 52 x 2.1 = 109.2, so about three fill the
        // window's height of 330.
        lens.Transform.LocalScale = new(Magnification);

        var window = Box(Ivory, 10).Named("Reel").Sized(152, 330).Clipped()
            .Containing(lens, Shade(Anchor.Top, 0), Shade(Anchor.Bottom, 180));
        // Seconds count from 1 and reels from 0, hence the subtraction. Whole-number division
        // gives speeds of 22, 25 and 27 for a middle of 25.
        return window.With(new UiReelRotation
        {
            time = seconds,
            rotationSpeed = ReelSpeeds(25, seconds - 1),
            scrollingPanel = strip,
            Symbols = [.. symbols.Select(entry => (entry.symbol, entry.Item2.Rect))],
            Sound = GambleScreen.AddSound(window, CasinoSounds.Reel, loop: true),
        });
    }

    /// <summary>A little apart from reel to reel, so that the reels never turn in step, with rows of one symbol.</summary>
    static int ReelSpeeds(int middle, int reel) => middle * (9 + reel) / 10;

    /// <summary>Darkens an end of a reel's window, so that the strip looks like a drum.</summary>
    static Widget Shade(Anchor end, float turn)
    {
        // The box fades from dark to clear, so the bottom one is turned by 180 to put its dark end
        // outward.
        var shade = Box(Color.Black.WithAlpha(0.55f), 0).Sized(152, 100).Set<Picture>(picture => picture.FarTint = Color.Clear);
        shade.Transform.LocalEuler = new(0, 0, turn);
        // The turn is applied to the inner box only, which leaves this holder unrotated for
        // anchoring.
        return new Widget("Shade").Sized(152, 100).At(end).Containing(shade);
    }
}
