namespace Game.Core;

/// <summary>The game's layers, which sort what collides, what casts hit and what each camera draws.</summary>
public static class Layers
{
    public const int Default = 0;

    /// <summary>Ignored by the camera's collision and by casts that name no layers.</summary>
    public const int IgnoreCasts = 2;

    public const int Water = 4;
    public const int Ui = 5;

    /// <summary>Open ground.</summary>
    public const int Terrain = 8;

    public const int SimpleStaticObject = 10;

    /// <summary>Buildings.</summary>
    public const int ComplexStaticObject = 11;

    /// <summary>Props and ragdolls.</summary>
    public const int SmallDynamic = 12;

    /// <summary>Vehicles.</summary>
    public const int BigDynamic = 13;

    public const int Character = 15;

    /// <summary>Triggers that look out for people, vehicles and red lights in the way.</summary>
    public const int CollisionSensor = 16;

    public const int TrafficPseudoObstacles = 17;
    public const int AmbiantSound = 18;

    /// <summary>What fighters see with. It meets only people, ragdolls and vehicles.</summary>
    public const int Sight = 19;

    /// <summary>What people feel obstacles with. It meets only solid things.</summary>
    public const int Feeler = 20;

    public const int MiniMap = 21;

    /// <summary>A generous volume round a fighter, for the auto-aim's ray alone.</summary>
    public const int AutoAim = 22;

    /// <summary>Triggers that look out for walls and vehicles, but not for the ground.</summary>
    public const int ObstacleSensor = 23;

    /// <summary>Leaves and awnings, which only the camera looks out for.</summary>
    public const int SeeThrough = 27;

    /// <summary>Drawn only by the camera of the speed lines.</summary>
    public const int SpeedLines = 28;

    /// <summary>The quad on which the near camera shows the far one.</summary>
    public const int FarPicture = 29;

    /// <summary>Everything that can stand in somebody's way.</summary>
    public static readonly LayerMask Tangible = Casts.UsualLayers.Without(SeeThrough);

    public static readonly LayerMask StaticWorld = LayerMask.Of(Terrain, SimpleStaticObject, ComplexStaticObject);
}
