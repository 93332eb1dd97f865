/*
 * Turns SVG files into interface icons by two routes. Load makes the sprite for a static field and
 * hands it Paint, which draws the file into a white bitmap whose alpha holds the shape. Icon draws
 * into a larger picture instead, and reads the file again by the sprite's name rather than scaling
 * those pixels. Both routes get their drawing from Read, which returns null for a bad file, and
 * both then draw a ring through DrawFallback. The set of damaged names serves the log alone: a bad
 * file is tried again at each read.
 */
using SkiaSharp;
using Svg.Skia;

namespace Content.Kit;

/// <summary>The one family of icons: white drawings on a grid of 24, from data/icons, to be tinted where they are used.</summary>
public static class Icons
{
    /// <summary>
    /// The side of the square bitmap that Paint fills. Load announces the same size to the sprite,
    /// so the two must agree: 128 × 128 pixels of four bytes make 65,536 bytes.
    /// </summary>
    const int Pixels = 128;
    /// <summary>
    /// The side of the grid that the files are drawn on. It is a float so that Pixels / Units keeps
    /// its fraction: 128 / 24 is 5.33, where whole numbers would give 5 and leave a gap at the
    /// right and bottom.
    /// </summary>
    const float Units = 24;

    /// <summary>Icons whose file could not be drawn, each told once.</summary>
    static readonly HashSet<string> damaged = [];

    /// <summary>
    /// Static fields are set from top to bottom, and Read locks the set of damaged names, so that
    /// set must stay above the icons in case one is painted while they are being made. The argument
    /// is a file name under icons, without its ending; a misspelt one still compiles, and shows up
    /// as a ring and a warning.
    /// </summary>
    public static readonly Sprite Aim = Load("aim");
    public static readonly Sprite Ammo = Load("ammo");
    /// <summary>
    /// In an expression inside this class, the bare name Anchor means this field and not the enum
    /// of the same name.
    /// </summary>
    public static readonly Sprite Anchor = Load("anchor");
    public static readonly Sprite Armor = Load("armor");
    public static readonly Sprite ArrowDown = Load("arrow-down");
    public static readonly Sprite ArrowUp = Load("arrow-up");
    public static readonly Sprite Back = Load("back");
    public static readonly Sprite Bicycle = Load("bicycle");
    public static readonly Sprite Bolt = Load("bolt");
    public static readonly Sprite Bomb = Load("bomb");
    public static readonly Sprite Box = Load("box");
    public static readonly Sprite Brake = Load("brake");
    public static readonly Sprite Building = Load("building");
    public static readonly Sprite Burst = Load("burst");
    public static readonly Sprite Calendar = Load("calendar");
    public static readonly Sprite Camera = Load("camera");
    public static readonly Sprite Car = Load("car");
    public static readonly Sprite Cards = Load("cards");
    public static readonly Sprite Chat = Load("chat");
    public static readonly Sprite Check = Load("check");
    public static readonly Sprite Clock = Load("clock");
    public static readonly Sprite Close = Load("close");
    public static readonly Sprite Cocktail = Load("cocktail");
    public static readonly Sprite Coins = Load("coins");
    public static readonly Sprite Crosshair = Load("crosshair");
    public static readonly Sprite Crouch = Load("crouch");
    public static readonly Sprite Crown = Load("crown");
    public static readonly Sprite Dice = Load("dice");
    public static readonly Sprite Display = Load("display");
    public static readonly Sprite Dot = Load("dot");
    public static readonly Sprite Down = Load("down");
    public static readonly Sprite Download = Load("download");
    public static readonly Sprite Drop = Load("drop");
    public static readonly Sprite EmptySlot = Load("empty-slot");
    public static readonly Sprite Enter = Load("enter");
    public static readonly Sprite Exit = Load("exit");
    public static readonly Sprite Experience = Load("experience");
    public static readonly Sprite Eye = Load("eye");
    public static readonly Sprite Fire = Load("fire");
    public static readonly Sprite Fist = Load("fist");
    public static readonly Sprite Flag = Load("flag");
    public static readonly Sprite Fly = Load("fly");
    public static readonly Sprite Garage = Load("garage");
    public static readonly Sprite Gem = Load("gem");
    public static readonly Sprite Gift = Load("gift");
    public static readonly Sprite Glasses = Load("glasses");
    public static readonly Sprite Globe = Load("globe");
    public static readonly Sprite Grid = Load("grid");
    public static readonly Sprite Hand = Load("hand");
    public static readonly Sprite Hat = Load("hat");
    public static readonly Sprite HealthKit = Load("health-kit");
    public static readonly Sprite Heart = Load("heart");
    public static readonly Sprite Helicopter = Load("helicopter");
    public static readonly Sprite Home = Load("home");
    public static readonly Sprite Hospital = Load("hospital");
    public static readonly Sprite Info = Load("info");
    public static readonly Sprite Jump = Load("jump");
    public static readonly Sprite Keyboard = Load("keyboard");
    public static readonly Sprite Kick = Load("kick");
    public static readonly Sprite Knife = Load("knife");
    public static readonly Sprite Left = Load("left");
    public static readonly Sprite List = Load("list");
    public static readonly Sprite Lock = Load("lock");
    public static readonly Sprite Map = Load("map");
    public static readonly Sprite Mask = Load("mask");
    public static readonly Sprite Medal = Load("medal");
    public static readonly Sprite Metro = Load("metro");
    public static readonly Sprite Minus = Load("minus");
    public static readonly Sprite Money = Load("money");
    public static readonly Sprite Motorbike = Load("motorbike");
    public static readonly Sprite Mouse = Load("mouse");
    public static readonly Sprite Music = Load("music");
    public static readonly Sprite Offline = Load("offline");
    public static readonly Sprite Pause = Load("pause");
    public static readonly Sprite Pedal = Load("pedal");
    public static readonly Sprite People = Load("people");
    public static readonly Sprite Person = Load("person");
    public static readonly Sprite Phone = Load("phone");
    public static readonly Sprite Pin = Load("pin");
    public static readonly Sprite Pistol = Load("pistol");
    public static readonly Sprite Plane = Load("plane");
    public static readonly Sprite Play = Load("play");
    public static readonly Sprite Plus = Load("plus");
    public static readonly Sprite Pointer = Load("pointer");
    public static readonly Sprite Police = Load("police");
    public static readonly Sprite Quest = Load("quest");
    public static readonly Sprite Question = Load("question");
    public static readonly Sprite Radio = Load("radio");
    public static readonly Sprite Restart = Load("restart");
    public static readonly Sprite Rifle = Load("rifle");
    public static readonly Sprite Right = Load("right");
    public static readonly Sprite Ring = Load("ring");
    public static readonly Sprite Robot = Load("robot");
    public static readonly Sprite Rocket = Load("rocket");
    public static readonly Sprite Rope = Load("rope");
    public static readonly Sprite Run = Load("run");
    public static readonly Sprite Settings = Load("settings");
    public static readonly Sprite Shield = Load("shield");
    public static readonly Sprite Shirt = Load("shirt");
    public static readonly Sprite Shoe = Load("shoe");
    public static readonly Sprite Shop = Load("shop");
    public static readonly Sprite Skull = Load("skull");
    public static readonly Sprite Sound = Load("sound");
    public static readonly Sprite Sparkle = Load("sparkle");
    public static readonly Sprite Speed = Load("speed");
    public static readonly Sprite Star = Load("star");
    public static readonly Sprite StarEmpty = Load("star-empty");
    public static readonly Sprite Steering = Load("steering");
    public static readonly Sprite Swap = Load("swap");
    public static readonly Sprite Tag = Load("tag");
    public static readonly Sprite Tank = Load("tank");
    public static readonly Sprite Target = Load("target");
    public static readonly Sprite Trophy = Load("trophy");
    public static readonly Sprite Trousers = Load("trousers");
    public static readonly Sprite Unlock = Load("unlock");
    public static readonly Sprite Up = Load("up");
    public static readonly Sprite Upgrade = Load("upgrade");
    public static readonly Sprite Video = Load("video");
    public static readonly Sprite Walk = Load("walk");
    public static readonly Sprite Warning = Load("warning");
    public static readonly Sprite Wheel = Load("wheel");
    public static readonly Sprite Wrench = Load("wrench");
    public static readonly Sprite ZoomIn = Load("zoom-in");
    public static readonly Sprite ZoomOut = Load("zoom-out");

    /// <summary>Paints an icon into a larger picture.</summary>
    public static Painter Icon(this Painter painter, Sprite icon, Rect box, Color color)
    {
        // SrcIn keeps the drawing's alpha and replaces its colour, so the colours in the file do
        // not matter: a half covered pixel comes out as the tint at half its alpha.
        using var tint = SKColorFilter.CreateBlendMode(Painter.ToSkia(color), SKBlendMode.SrcIn);
        using var ink = new SKPaint { ColorFilter = tint };
        // Maps the grid of 24 onto the box. For a box of 48 × 48 at (100, 20) the scale is 2, and
        // the grid's centre (12, 12) lands at (124, 44). Width and height scale apart, so a box
        // that is not square stretches the icon.
        var placement = SKMatrix.CreateScaleTranslation(box.Width / Units, box.Height / Units, box.X, box.Y);
        // The name is the only link back to the file, so the sprite has to be one that Load named.
        // The drawing belongs to this call, and must live until its picture has been drawn.
        using var drawing = Read(icon.Name);
        if (drawing is not null)
        {
            painter.Canvas.DrawPicture(drawing.Picture, in placement, ink);
            return painter;
        }

        // The ring knows only grid units, so the canvas itself takes on the placement here. Save
        // and Restore keep that from moving whatever the caller paints next.
        painter.Canvas.Save();
        painter.Canvas.Concat(in placement);
        DrawFallback(painter.Canvas, Painter.ToSkia(color));
        painter.Canvas.Restore();
        return painter;
    }

    /// <summary>
    /// The sprite gets a function and not pixels, so the file is read when that function is called.
    /// Name must be the same string, since Icon finds the file by it.
    /// </summary>
    static Sprite Load(string name) => new(new(Pixels, Pixels, () => Paint(name))) { Name = name };

    /// <summary>
    /// The drawing, or nothing when its file is missing or damaged. The files ship with the game, but a player's disk
    /// can still damage one: that is logged once and the icon drawn plain, so that the game goes on.
    /// </summary>
    static SKSvg? Read(string name)
    {
        string problem;
        try
        {
            // Loading and parsing share one try, so that an error in either ends in the same
            // warning and ring.
            var text = TextResources.Load("icons/" + name);
            // Empty text is not parsed; it leaves no drawing and is reported as holding none,
            // while null is reported as missing.
            var drawing = text is { Length: > 0 } ? SKSvg.CreateFromSvg(text) : null;
            if (drawing?.Picture is { CullRect.IsEmpty: false })
                return drawing;

            // A drawing without a picture, or with empty bounds, never reaches a caller who could
            // dispose of it, so it is released here.
            drawing?.Dispose();
            problem = text is null ? "it is missing" : "it holds no drawing";
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            problem = error.Message;
        }

        // A HashSet does not bear writes from several threads at once, hence the lock. Add returns
        // false for a name it already holds, so an icon that fails at every repaint is still
        // logged once.
        lock (damaged)
        {
            if (damaged.Add(name))
                Log.Warning($"The icon icons/{name}.svg cannot be drawn ({problem}), so a plain ring stands in for it");
        }

        return null;
    }

    /// <summary>A ring on the icons' grid: plainly a stand-in, and still a mark to click.</summary>
    static void DrawFallback(SKCanvas canvas, SKColor color)
    {
        using var pen = new SKPaint { Color = color, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2 };
        canvas.DrawCircle(Units / 2, Units / 2, 8, pen);
    }

    /// <summary>
    /// Returns the pixels row by row, four bytes each in the order red, green, blue, alpha. A bad
    /// file still gives a full picture, with the ring in it.
    /// </summary>
    static byte[] Paint(string name)
    {
        using var drawing = Read(name);
        using var bitmap = new SKBitmap(Pixels, Pixels, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        // Sets every pixel to transparent, so that only the drawing adds alpha.
        canvas.Clear();
        canvas.Scale(Pixels / Units);
        if (drawing is not null)
            canvas.DrawPicture(drawing.Picture);
        else
            DrawFallback(canvas, SKColors.White);

        // White in the clear parts too, or smaller copies get dark edges.
        byte[] pixels = bitmap.Bytes;
        // Fills the three colour bytes and leaves the fourth, alpha. This also undoes the
        // premultiplying: white at half cover is stored as 128, 128, 128, 128 and becomes 255,
        // 255, 255, 128. A colour in the file is lost here, and only its alpha counts.
        for (int i = 0; i < pixels.Length; i += 4)
            pixels.AsSpan(i, 3).Fill(255);
        return pixels;
    }
}
