/*
 * Places three machines on the casino's stands and ties each to what it opens through a shared
 * index. AddTo builds the drawn slots, the poker screen and the chooser, then lists their opening
 * actions in the MinigameManager, while AddStand puts the matching miniGameIndex on each trigger.
 * The chooser gets a solid slot machine of its own but shares the poker manager that the poker
 * stand opens.
 */
using Content.City;
using Content.Interface;
using static Content.Kit.Widgets;

namespace Content.Casino;

/// <summary>Three machines under the casino's canopy, and the screens that they open.</summary>
public static class CasinoContent
{
    /// <summary>Where the player stands for the slots, for poker and for the chooser.</summary>
    public static readonly Place[] Stands =
        [.. new[] { -6.4f, -3.6f, 3.6f }.Select(x => Places.Casino with { Position = Places.Casino.Offset(x, 5) })];

    public static void AddTo(Scene scene)
    {
        var canvas = GameCanvas.Of(scene);
        var chooser = Layer("Chooser").FreesPointer().Hidden().AddTo(canvas.Popups);
        // Handed to each game as its leave action, so leaving a game picked in the chooser closes
        // the chooser as well.
        void CloseChooser() => chooser.Object.Active = false;

        var slots = SlotScreens.Drawn(canvas, CloseChooser);
        var poker = PokerScreen.Build(canvas, CloseChooser);
        ChooserScreen.Compose(chooser, canvas, SlotScreens.Solid(scene, canvas, CloseChooser), poker);

        // One button serves all the offers: its icon starts without a picture, and each offer
        // pairs it with a sprite.
        var start = Row(12, Image(null, 40, 40).Keep(out var icon), Text("Play", 20).Bold(), KeyCap("F")).Named("CasinoButton")
            .Padded(16, 8).Filled(Theme.Panel).Raised(8).At(Anchor.Bottom, 0, 150).OnKey(Key.F).Hidden().AddTo(canvas.Main);
        MiniGame Offer(Sprite sprite, Action open) => new(start.Button, icon.Picture, sprite, open);
        scene.Add(new MinigameManager
        {
            miniGames =
            [
                Offer(CasinoArt.Seven.Picture!, slots.StartMiniGame),
                Offer(CasinoArt.AceOfSpades, poker.StartMiniGame),
                Offer(Icons.Dice, () => chooser.Object.Active = true),
            ],
        });

        // These indexes must follow the order of miniGames above: 0 slots, 1 poker, 2 chooser.
        // They also pick the position from Stands.
        Cabinets.AddSlotMachine(AddStand(scene, 0));
        Cabinets.AddPokerMachine(AddStand(scene, 1));
        Cabinets.AddChooser(AddStand(scene, 2));
    }

    internal static Widget Backdrop(Color color) =>
        Layer("Backdrop").Filled(Color.Lerp(Theme.Solid, color, 0.6f), 0)
            .Set<Picture>(picture => picture.FarTint = new(0.35f, 0.35f, 0.45f));

    /// <summary>Adds a game's trigger, and returns the solid place in front of it for its cabinet.</summary>
    static SceneObject AddStand(Scene scene, int game)
    {
        var stand = scene.Add("CasinoStand", Stands[game].Position, Stands[game].Euler);
        stand.Layer = Layers.IgnoreCasts;
        stand.Add(new BoxCollider { IsTrigger = true, Centre = Vector3.Up, Size = new(1.6f, 2, 2) });
        stand.Add(new EnterGambleButton { miniGameIndex = game });

        var cabinet = stand.AddChild("Cabinet", Vector3.Forward * 1.3f);
        cabinet.Layer = Layers.SimpleStaticObject;
        // Centred at 1.08, half of its 2.16 height, the box rests on the floor of the stand.
        cabinet.Add(new BoxCollider { Centre = Vector3.Up * 1.08f, Size = new(1, 2.16f, 0.8f) });
        return cabinet;
    }
}
