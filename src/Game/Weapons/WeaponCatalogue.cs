namespace Kestrova.Game.Weapons;

/// <summary>The model of every weapon row.</summary>
public static class WeaponCatalogue
{
    /// <summary>What the gun view copies for a row. A row without a weapon has an empty model.</summary>
    public static Template For(int row) => new($"Row {row}", root => _ = new SceneObject("MasterParent", root));
}
