namespace Game.Weapons;

/// <summary>What every kind of attack asks about the entity that it meets.</summary>
public static class Victims
{
    extension(HitEntity? entity)
    {
        /// <summary>The character that a body part stands for; any other entity is its own whole.</summary>
        public HitEntity? Whole => entity is BodyPartDamageReciever part ? part.RerouteEntity : entity;
    }

    extension(HitEntity entity)
    {
        /// <summary>Where others aim at this entity.</summary>
        public Vector3 AimPoint => entity.Transform.Position + entity.NPCShootVectorOffset;

        public bool IsFriendOf(HitEntity? other) =>
            other.Exists() && FactionsManager.Instance.GetRelations(entity.Faction, other.Faction) == Relations.Friendly;
    }
}
