using Kestrova.Game.WeaponKit.Rigging;

namespace Kestrova.Game.SpecialWeapons.Revolver;

/// <summary>
/// Makes a flat drawing turn: it sets copies of one flute and one cartridge round the cylinder's axis, and fills the view from behind.
/// A feature's angle is 0 when it faces the player, and 90 degrees at the bottom, where the barrel is.
/// </summary>
sealed class CylinderPictures
{
    const float AtTheBarrel = 90;

    /// <summary>Sorts the cartridges among themselves, well within the gap between two layers.</summary>
    const float DepthSpread = 0.003f;
    const float InsetSeconds = 0.2f, SmallestInset = 0.6f;
    const float ReseatSeconds = 0.15f;

    readonly WeaponRig rig;
    readonly float spacing, fluteRadius, chamberRadius;
    readonly List<(RigPart Flute, RigPart Case, RigPart Tip)> sides = [];
    readonly List<Chamber> chambers = [];
    float insetShown;

    public CylinderPictures(WeaponRig rig, int count)
    {
        (this.rig, spacing) = (rig, 360f / count);
        float axis = rig.Art.Anchor("drum-axis").Y;
        (fluteRadius, chamberRadius) = (rig.Art.Anchor("flute-top").Y - axis, rig.Art.Anchor("rim-top").Y - axis);
        rig["still-flutes"].Sprite.Enabled = false;
        rig["inset"].Sprite.Enabled = rig["face"].Sprite.Enabled = rig["face-light"].Sprite.Enabled = true;
        rig["inset"].Object.Opacity = 0;
        for (int index = 0; index < count; index++)
        {
            AddChamber(index);
        }
    }

    public IReadOnlyList<Chamber> Chambers => chambers;

    /// <summary>The height of a chamber over the axis, counted in steps from the one at the barrel.</summary>
    public float HeightOf(int steps) => -Calc.Direction(AtTheBarrel - (steps * spacing)).Y * chamberRadius;

    /// <param name="angle">How far the cylinder is turned.</param>
    public void Show(float angle)
    {
        for (int index = 0; index < sides.Count; index++)
        {
            float chamberAngle = AtTheBarrel + angle - (index * spacing);
            PlaceFlute(sides[index].Flute, Calc.Direction(chamberAngle + (spacing / 2)));
            PlaceCartridge(index, Calc.Direction(chamberAngle));
        }

        ShowInset();
    }

    void AddChamber(int index)
    {
        int number = index + 1;
        RigPart side = rig.Pictured("case-side", $"shell{number}"), tip = rig.Pictured("bullet-tip", $"bullet{number}");
        sides.Add((rig.Pictured("flute", $"flute{number}"), side, tip));
        OnFace("chamber-empty", "bore").Enabled = true;
        chambers.Add(new(
            OnFace("chamber-live", "metak"),
            OnFace("chamber-fired", "buletUsed"),
            tip.Sprite,
            side.Sprite,
            Falling("loose-round"),
            Falling("case-side")));

        Sprite OnFace(string role, string name)
        {
            RigPart part = rig.Pictured(role, $"{name}{number}");
            part.Object.Turn = index * spacing;
            return part.Sprite;
        }

        Emitter Falling(string role)
        {
            Picture picture = rig.Art[role].Picture;
            float headToHead = (picture.Bounds.Width - side.Layer.Picture.Bounds.Width) / 2;
            return side.Object.AddChild($"falling {role}", new(headToHead, 0)).Add(new Emitter(new(picture)
            {
                Size = picture.Bounds.Width,
                Life = 1.2f,
                Speed = (5, 7.5f),
                Heading = (174, 184),
                Spin = (60, 330),
                Pull = new(0, -20),
                Limit = 2,
            }));
        }
    }

    void PlaceFlute(RigPart flute, Vector2 facing)
    {
        flute.Sprite.Enabled = facing.X > 0;
        flute.Object.Y = -facing.Y * fluteRadius;
        flute.Object.LocalScale = new(1, facing.X, 1);
    }

    /// <summary>A loose cartridge goes out with the ejector, and stays out when that returns.</summary>
    void PlaceCartridge(int index, Vector2 facing)
    {
        var (_, side, tip) = sides[index];
        float pushed = chambers[index].IsLoose
            ? Math.Max(side.Slid, rig["ejector"].Slid)
            : Calc.Approach(side.Slid, 0, Clock.Delta / ReseatSeconds);
        tip.Object.LocalPosition = new(0, -facing.Y * chamberRadius, -facing.X * DepthSpread);
        side.Object.LocalPosition = tip.Object.LocalPosition + (side.Layer.Travel * pushed).AtDepth();
        float light = Calc.Mix(1, 0.5f, -facing.X);
        side.Sprite.Colour = tip.Sprite.Colour = new(light, light, light);
    }

    void ShowInset()
    {
        insetShown = Calc.Approach(insetShown, lockSC.locktrig ? 1 : 0, Clock.Delta / InsetSeconds);
        SceneObject inset = rig["inset"].Object;
        (inset.Opacity, inset.Scale) = (Ease.Out.Of(insetShown), float.Lerp(SmallestInset, 1, Ease.Out.Of(insetShown)));
        rig["face"].Object.Get<Collider>().TakesPointer = lockSC.locktrig;
    }
}
