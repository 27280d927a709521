namespace Kestrova.Game.Look.Effects;

/// <summary>Several things that go off together: the emitters on its object and below it.</summary>
public class Effect : Component
{
    Emitter[] emitters = [];

    /// <summary>How often it has gone off.</summary>
    public int Played { get; private set; }

    public virtual void Play()
    {
        Played++;
        foreach (Emitter emitter in emitters)
        {
            emitter.Play();
        }
    }

    protected override void Created() => emitters = [.. Owner.GetAll<Emitter>()];
}
