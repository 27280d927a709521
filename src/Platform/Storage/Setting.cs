using System.Globalization;

namespace Kestrova.Platform.Storage;

/// <summary>One stored value: exactly one of the three is set.</summary>
readonly record struct Setting(int? Int = null, float? Float = null, string? Text = null)
{
    public override string ToString() =>
        Int?.ToString(CultureInfo.InvariantCulture) ?? Float?.ToString(CultureInfo.InvariantCulture) ?? Text ?? "";
}
