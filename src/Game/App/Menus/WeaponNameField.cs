using Kestrova.Game.Services;

namespace Kestrova.Game.App;

/// <summary>Keeps the player's own name for the shown weapon in its object's text field.</summary>
/// <param name="EditNamePencil">Shown while the field holds only its placeholder.</param>
public sealed class WeaponNameField(TextField field, SceneObject EditNamePencil) : Script
{
    /// <summary>Its spaces leave room for the pencil.</summary>
    public const string Placeholder = "     Add Gun Name";

    int row;

    public void ReadName(int weaponRow)
    {
        row = weaponRow;
        field.Text = Device.Store.GetString(StoredKeys.WeaponName(row));
    }

    /// <summary>"Change the names": stores what was typed. An empty field takes the player's name away.</summary>
    public void IzmeniImena(string typed)
    {
        string name = typed.Trim();
        if (name.Length == 0)
        {
            Device.Store.DeleteKey(StoredKeys.WeaponName(row));
        }
        else
        {
            Device.Store.SetString(StoredKeys.WeaponName(row), " " + name);
            Bridge.Call(BridgeMethod.callFlurry_2, "GunNames***Name***" + name);
        }

        ReadName(row);
    }

    protected override void Created() => field.Edited += IzmeniImena;

    protected override void LateFrame() => EditNamePencil.Active = field.Text.Length == 0 && !field.IsEditing;
}
