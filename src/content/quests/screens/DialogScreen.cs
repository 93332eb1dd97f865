/*
 * Builds the conversation and cutscene layers, hidden, in the canvas's panel area, and adds a
 * manager for each to the scene root. Each manager is created before its layer, because the As
 * calls in the widget chain write the finished widgets straight into its fields. Speakers'
 * pictures are baked from the same body meshes that outfits give to people, cut off at the chest.
 */
using Content.Characters.Humans;
using Content.Interface;
using Content.Quests.Story;
using static Content.Kit.Widgets;

namespace Content.Quests.Screens;

/// <summary>The two panels that take the place of the controls: conversations and cutscenes.</summary>
static class DialogScreen
{
    const float LetterboxHeight = 64;

    /// <summary>
    /// The keys are the Cast names that quests pass to Talk as the actor of each line, so a new
    /// speaker needs an entry under exactly the same string. The stranger is only ever a voice on
    /// the phone here, so an icon stands in for a face.
    /// </summary>
    static readonly Dictionary<string, Sprite> Portraits = new()
    {
        [Cast.You] = Portrait(Outfits.Courier),
        [Cast.Marta] = Portrait(new()
        {
            Feminine = true, Skin = Outfits.Brown, Hair = HairStyle.Curly, HairColor = Color.Hex(0x2A1B14),
            Top = TopStyle.Jacket, TopColor = Palette.CourierTeal, Accent = Palette.CourierOrange,
        }),
        [Cast.Pip] = Portrait(new()
        {
            Skin = Outfits.Fair, Build = 0.9f, HairColor = Color.Hex(0xC2682B),
            Hat = HatStyle.Cap, HatColor = Palette.CourierOrange
        }),
        [Cast.Vale] = Portrait(new()
        {
            Feminine = true, Skin = Outfits.Tan, Hair = HairStyle.Bun, HairColor = Color.Hex(0xB9B6B2),
            Top = TopStyle.Suit, TopColor = Color.Hex(0x3F68B5),
        }),
        [Cast.Gannet] = Portrait(Outfits.Boss),
        [Cast.Stranger] = Icons.Phone,
    };

    public static void AddTo(SceneObject root, GameCanvas canvas)
    {
        var dialogs = new DialogManager { MenuManager = canvas.Switcher, Portraits = Portraits };
        // The backdrop fills the layer behind the panel, so a click anywhere reaches Continue, on
        // the panel or beside it. Enter and Space do the same, and whilePaused keeps them working
        // when the game is stopped.
        Layer("Dialog",
                Box(Color.Clear).Named("DialogBackdrop").Stretched().OnClick(dialogs.Continue)
                    .OnKey(Key.Enter, whilePaused: true),
                Row(24,
                        Box(Color.Hex(0x6F8FBF)).Sized(132).Clipped()
                            .Containing(Image(null, 132, 132).At(Anchor.Bottom, 0, -6).As(out dialogs.Portrait)),
                        Column(6, Value("", 21).Named("Speaker").Bold().Tinted(Theme.Amber).As(out dialogs.ActorText),
                            Lines("", 20).Named("Line").As(out dialogs.DialogText))
                            .Tall(132).Grow())
                    .Wide(920).Padded(20).Filled(Theme.Panel, 16).Raised().At(Anchor.Bottom, 0, 40).Animated(0, -24)
                    .OnClick(dialogs.Continue).OnKey(Key.Space, whilePaused: true).Named("Continue")
                    .Containing(Row(8, KeyCap("Space"), Text("Continue", 15).Tinted(Theme.Muted)).At(Anchor.BottomRight, 20, 14)))
            .Animated().FreesPointer().As(out dialogs.DialogPanel).Hidden().AddTo(canvas.Panels);
        root.Add(dialogs);

        // The main animator is looked up once, here, so the game's PanelAnimator has to exist
        // before this method runs.
        var cutscenes = new CutscenePanel { MenuManager = canvas.Switcher, mainAnimator = canvas.Game.Find<PanelAnimator>() };
        Layer("Cutscene", Letterbox(top: true), Letterbox(top: false),
            Box(Color.Clear, 0).Named("Curtain").Stretched().As(out cutscenes.Curtain))
            .Animated().As(out cutscenes.CutsceneAnimator).Hidden().AddTo(canvas.Panels);
        root.Add(cutscenes);
    }

    static Widget Letterbox(bool top)
    {
        // At sets both anchors to one edge of the screen. The next step keeps their Y and spreads
        // X from 0 to 1, so the bar spans any screen width; it has to come after At, whose Y
        // values it reads back.
        var bar = Box(Color.Black, 0).Tall(LetterboxHeight).At(top ? Anchor.Top : Anchor.Bottom);
        (bar.Rect.AnchorMin, bar.Rect.AnchorMax) = (bar.Rect.AnchorMin with { X = 0 }, bar.Rect.AnchorMax with { X = 1 });
        return bar;
    }

    /// <summary>The body from the chest up.</summary>
    static Sprite Portrait(Outfit outfit) => IconBaker.Bake(() =>
    {
        // Corners below this height are raised to it, and triangles with no corner above it are
        // dropped. A triangle at 1.40, 1.45 and 1.50 stays, with its lowest corner moved to 1.42,
        // which leaves a level lower edge; one at 1.30, 1.35 and 1.42 goes. No vertex is removed,
        // so the normals, colours, finishes and indices still match the positions.
        const float Chest = 1.42f;
        var body = People.BodyMesh(outfit);
        return new Mesh
        {
            Positions = [.. body.Positions.Select(point => point with { Y = MathF.Max(point.Y, Chest) })],
            Normals = body.Normals,
            Colors = body.Colors,
            Finishes = body.Finishes,
            Indices = [.. body.Indices.Chunk(3).Where(corners => corners.Any(corner => body.Positions[corner].Y > Chest))
                .SelectMany(corners => corners)],
        };
    }, new IconView(Yaw: 18, Pitch: 2, Width: 256, Height: 256));
}
