namespace Kestrova.Game.Range.Round;

/// <summary>Keeps up to three clouds drifting across the sky of a precision round.</summary>
public sealed class CloudManagerScript : Script
{
    const int MostClouds = 3;

    public Colour bridgeColor, roadColor, desertColor;
    public Picture[] cloudSprites = [];
    public CloudsScript[] clouds = [];

    /// <summary>The two ends of the clouds' way.</summary>
    public SceneObject leftPosition = null!, rightPosition = null!;

    public int activeClouds;

    /// <summary>The place in the pool of the next cloud to start.</summary>
    int cloudCtrl;

    public Colour Tint => Landscape.OfLevel(LevelManagerScript.Instance.precisionLevelID) switch
    {
        0 => bridgeColor,
        1 => roadColor,
        _ => desertColor,
    };

    public void GenerateCloud() => StartCloud(head: 0);

    /// <summary>Starts the first clouds well on their way, so that a round does not begin under an empty sky.</summary>
    public void FillSky()
    {
        while (activeClouds < MostClouds)
        {
            StartCloud(head: 0.25f + (0.18f * activeClouds));
        }
    }

    public void ClearSkies()
    {
        foreach (CloudsScript cloud in clouds)
        {
            cloud.Owner.Active = false;
            cloud.Owner.LocalPosition = leftPosition.LocalPosition;
        }

        cloudCtrl = activeClouds = 0;
    }

    void StartCloud(float head)
    {
        if (activeClouds >= MostClouds)
        {
            return;
        }

        // A cloud that still drifts is passed over: taking it would make it vanish in mid-sky.
        while (clouds[cloudCtrl].Owner.Active)
        {
            cloudCtrl = (cloudCtrl + 1) % clouds.Length;
        }

        activeClouds++;
        clouds[cloudCtrl].Owner.Active = true;
        clouds[cloudCtrl].Move(head);
    }
}
