namespace Kestrova.Game.WeaponKit.Rigging;

/// <summary>Writes the gun view's round counter. It makes a new text only when a number changes, so it may run in every frame.</summary>
public sealed class CounterText
{
    public const string ObjectName = "txt_bullets_num";

    (int Rounds, int Capacity, string? Text) last;

    public void Show(int rounds, int capacity)
    {
        if (last.Text is null || last.Rounds != rounds || last.Capacity != capacity)
        {
            last = (rounds, capacity, $"{rounds}/{capacity}");
        }

        Scene.TryFind(ObjectName)?.Get<Label>().Text = last.Text;
    }
}
