namespace Game.Weapons.Combos;

public sealed partial class ComboManager
{
    /// <summary>A reward for a chain of kills.</summary>
    public abstract class BaseComboEffect : BaseBuff
    {
        /// <summary>The chain's length is the number of stacks.</summary>
        public bool MultAsStackCount;

        /// <summary>Ends the controller's other effects and blocks its combos while it lasts.</summary>
        public bool IsFinisher;

        protected static Player Player => PlayerInteractionsManager.Instance.Player;

        public virtual void StartEffect(ComboInfo comboInfo)
        {
            if (MultAsStackCount)
                StartWithStacks(comboInfo.ComboMultiplier);
            else
                StartEffect();
        }
    }
}
