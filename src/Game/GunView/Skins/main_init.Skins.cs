using System.Globalization;

namespace Kestrova.Game.GunView;

// Skins: a weapon has up to three groups of parts that can wear a finish. Each group is the sprites with its tag.
public sealed partial class main_init
{
    public const int SkinGroupCount = 3;

    /// <summary>The finishes. The first is none: it hides the group.</summary>
    public IReadOnlyList<Picture?> textures = [];

    /// <summary>The button of each group.</summary>
    public readonly List<SceneObject> SwapMatButtons = [];
    public SceneObject MatButtonsHolder = null!;
    public StateMachine MaterialButtonsAnimator = null!;
    public bool hasMaterialSwap;

    /// <summary>The finishes of groups 1, 2 and 3.</summary>
    public int m, p, c;

    Sprite[][] skinParts = [[], [], []];

    string SkinKey => FormattableString.Invariant($"skin{izabrano_oruzje}");

    /// <param name="group">From 0.</param>
    public Picture? FinishOf(int group) => textures[FinishIndex(group)];

    public void SwitchChangePart1Mat() => NextFinish(0);

    public void SwitchChangePart2Mat() => NextFinish(1);

    public void SwitchChangePart3Mat() => NextFinish(2);

    /// <summary>Folds the skin buttons away, or out.</summary>
    public void TurnMatButtonsOnOff()
    {
        if (MatButtonsHolder.Active)
        {
            MaterialButtonsAnimator.Play("SkinBtnAnimREV");
            Stop(ShowSkinButtons);
            Restart(HideSkinButtons);
        }
        else
        {
            UnfoldSkinButtons();
        }
    }

    public void TurnOffSkinBtns()
    {
        SwapMatButtons.ForEach(button => button.Active = false);
        MaterialButtonsAnimator.Owner.Active = false;
    }

    /// <summary>Dresses a new weapon as it was left, and offers the buttons of the groups that it has.</summary>
    void LoadDefMaterials(SceneObject weapon)
    {
        (m, p, c) = StoredFinishes();
        skinParts = [.. Enumerable.Range(1, SkinGroupCount)
            .Select(group => weapon.GetAll<Sprite>().Where(part => part.Owner.Tag == $"ChangePartTag{group}").ToArray())];
        for (int group = 0; group < SkinGroupCount; group++)
        {
            Dress(group);
        }

        TurnOffSkinBtns();
        MaterialButtonsAnimator.Owner.Active = hasMaterialSwap = skinParts.Any(parts => parts.Length > 0);
        if (hasMaterialSwap)
        {
            UnfoldSkinButtons();
        }
    }

    /// <summary>A text that is damaged, or names a finish that does not exist, counts as absent.</summary>
    (int, int, int) StoredFinishes()
    {
        int[] stored = [.. Device.Store.GetString(SkinKey).Split('*')
            .Select(text => int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int index) ? index : int.MaxValue)];
        return stored is [var first, var second, var third] && stored.Max() < textures.Count ? (first, second, third) : default;
    }

    ref int FinishIndex(int group) => ref group == 0 ? ref m : ref group == 1 ? ref p : ref c;

    void NextFinish(int group)
    {
        FinishIndex(group) = (FinishIndex(group) + 1) % textures.Count;
        Dress(group);
        Device.Store.SetString(SkinKey, FormattableString.Invariant($"{m}*{p}*{c}"));
        Device.Store.Save();
    }

    void Dress(int group)
    {
        foreach (Sprite part in skinParts[group])
        {
            (part.Finish, part.Enabled) = (FinishOf(group), FinishIndex(group) > 0);
        }
    }

    void UnfoldSkinButtons()
    {
        MatButtonsHolder.Active = true;
        MaterialButtonsAnimator.Play("SkinBtnAnim");
        Restart(ShowSkinButtons);
    }

    Sequence ShowSkinButtons()
    {
        for (int group = 0; group < SkinGroupCount; group++)
        {
            yield return Wait.Seconds(group == 0 ? 0.5f : 0.3f);
            SwapMatButtons[group].Active = skinParts[group].Length > 0;
        }
    }

    Sequence HideSkinButtons()
    {
        for (int group = SkinGroupCount - 1; group >= 0; group--)
        {
            SwapMatButtons[group].Active = false;
            yield return Wait.Seconds(group == SkinGroupCount - 1 ? 0.4f : 0.3f);
        }

        MatButtonsHolder.Active = false;
    }
}
