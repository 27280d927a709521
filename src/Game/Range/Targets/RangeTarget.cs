namespace Kestrova.Game.Range.Targets;

/// <summary>What all pooled targets share: hit points that show as a colour, a value, and a death that scores.</summary>
public abstract class RangeTarget : Script
{
    const float BurstSeconds = 1.2f;

    /// <summary>A hit is heard a moment late, so that the shot does not drown it.</summary>
    const float SoundDelay = 0.07f;

    /// <summary>By hit points left: yellow, magenta, red.</summary>
    static readonly Colour[] Colours = [new(1, 0.92156863f, 0.015686275f), new(1, 0, 1), new(1, 0, 0)];

    /// <summary>Hit points left.</summary>
    public int HP;

    /// <summary>What a kill scores, before the combo multiplies it.</summary>
    public int value;

    /// <summary>The burst of the last kill.</summary>
    public SceneObject? particles;

    /// <summary>The children that the target is built of come first; any after them are bullet marks.</summary>
    int ownParts;

    /// <summary>The pictures that take the colour of the hit points.</summary>
    public IReadOnlyList<Sprite> Paint { get; init; } = [];

    public required Impact Impact { get; init; }

    /// <summary>Where the target stands; setting it keeps the depth, and judges at once what the scenery hides.</summary>
    public Vector2 Place
    {
        get => Owner.Position.Flat();
        set
        {
            Owner.Position = value.AtDepth(Owner.Position.Z);
            Owner.TryGet<Burrow>()?.Refresh();
            Owner.TryGet<Cover>()?.Refresh();
        }
    }

    /// <summary>One hit.</summary>
    public virtual void ReduceHP()
    {
        if (HP <= 0)
        {
            return;
        }

        if (--HP == 0)
        {
            Die();
            return;
        }

        ShowHitPoints();
        Sound(Impact.Hit);
    }

    protected override void Created() => ownParts = Owner.Children.Count;

    /// <summary>Starts a life with one to three hit points, and is worth as many.</summary>
    protected void Revive() => Revive(Dice.Roll(1, Colours.Length));

    protected void Revive(int hitPoints)
    {
        HP = value = hitPoints;
        ShowHitPoints();
        while (Owner.Children.Count > ownParts)
        {
            Owner.Children[^1].Destroy();
        }
    }

    /// <summary>The tougher a target is, the smaller.</summary>
    protected void SizeByHitPoints(params ReadOnlySpan<float> scales) => Owner.Scale = scales[HP - 1];

    protected void Die()
    {
        LevelManagerScript range = LevelManagerScript.Instance;
        int before = range.score;
        range.ChangeComboAndScore(1, value);

        // The burst hangs from the gallery, so that it goes when the round is left.
        particles = range.particles.Spawn(Place.AtDepth(), Owner.TryGetAbove<Gallery>()!.Owner);
        Impact.ShowKill(particles, range.score - before);
        Sound(Impact.Kill);
        particles.DestroyAfter(BurstSeconds);
        Leave();
    }

    protected virtual void Leave() => Owner.Active = false;

    protected Sequence Travel(Vector2 goal, float speed, Action? everyStep = null)
    {
        // Kept apart from the object's own position, which a parent's offset would round.
        for (Vector3 at = Place.AtDepth(); at.Flat() != goal;)
        {
            at = Calc.Approach(at, goal.AtDepth(), speed * Clock.Delta);
            Place = at.Flat();
            everyStep?.Invoke();
            yield return Wait.NextFrame;
        }
    }

    void Sound(SoundClip clip) => After(SoundDelay, () => SoundSource.PlayFree(clip));

    void ShowHitPoints()
    {
        foreach (Sprite sprite in Paint)
        {
            sprite.Colour = Colours[HP - 1];
        }
    }
}
