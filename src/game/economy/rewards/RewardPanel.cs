/*
 * Fills the pop-up with a prize's sprite and amount.
 */
namespace Game.Economy.Rewards;

/// <summary>The pop-up that shows the wheel's prize.</summary>
public sealed class RewardPanel : Component
{
    const float Magnification = 3;

    public Picture RewardImg = null!;
    public Label RewardValue = null!;

    /// <summary>By <see cref="RewardType"/>.</summary>
    public Sprite[] RewardSprites = [];

    public void SetUpReward(int type, int value)
    {
        RewardImg.Sprite = RewardSprites[type];
        // Starts from the sprite's own size each time; otherwise every call would enlarge the
        // previous result threefold again.
        RewardImg.SetNativeSize();
        RewardImg.Rect.SizeDelta *= Magnification;
        RewardValue.Text = $"X{value}";
    }
}
