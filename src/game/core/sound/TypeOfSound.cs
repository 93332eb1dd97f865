namespace Game.Core.Sound;

/// <summary>The kinds of one-shot sound that can be played at a point.</summary>
public enum TypeOfSound
{
    None = -1,
    Explosion,
    hit,
    CarHit,
    CarHitHuman,
    CarHitCar,
    Klaxon,
    StrongCarHit,
    KickHumen,
    KickCar,
    KickObj,
    NormalLanding,
    HardLanding,
    RopeShoot,
    Mech,
    TransformationMain,
    GetAchievment,
    GetCollectionItem,
    Fail,
}
