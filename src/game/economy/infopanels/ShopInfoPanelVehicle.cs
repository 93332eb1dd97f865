namespace Game.Economy.InfoPanels;

/// <summary>The info panel of vehicles, whose bars compare a vehicle with the best in the shop.</summary>
public sealed class ShopInfoPanelVehicle : ShopInfoPanelDefault
{
    public Slider m_MaxSpeedSlider = null!;
    public Slider m_AccelerationSlider = null!;

    float speed;
    float acceleration;

    public override void ShowInfo(GameItem item)
    {
        if (item is not GameItemVehicle vehicle)
            return;

        base.ShowInfo(item);
        (m_MaxSpeedSlider.Max, speed) = (GameItemVehicle.maxSpeed, vehicle.Speed);
        (m_AccelerationSlider.Max, acceleration) = (GameItemVehicle.maxAcceleration, vehicle.Accelation);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        FillTowards(m_MaxSpeedSlider, speed);
        FillTowards(m_AccelerationSlider, acceleration);
    }
}
