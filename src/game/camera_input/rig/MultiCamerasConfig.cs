namespace Game.CameraInput.Rig;

/// <summary>How the view's depth is split among stacked cameras.</summary>
public sealed class MultiCamerasConfig(params float[] camerasFarClipPlans)
{
    public int CamerasNumber = Math.Max(camerasFarClipPlans.Length, 1);

    /// <summary>The share of the far distance that the n-th camera adds, counting from 1.</summary>
    public float GetFarClipPlan(int n)
    {
        if (n >= 1 && n <= camerasFarClipPlans.Length)
            return camerasFarClipPlans[n - 1];

        Log.Error("Something wrong in MultiCamerasConfig");
        return 0;
    }
}
