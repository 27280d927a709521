namespace Kestrova.Game.Services;

/// <summary>The bridge hands pictures to the game as files, in folders that the game names.</summary>
static class BridgePictures
{
    /// <summary>Makes a folder in the data folder, unless it is there already, and returns its full path.</summary>
    public static string MakeFolder(string name)
    {
        Device.Data.CreateFolder(name);
        return $"{Device.Data.Path}/{name}";
    }

    /// <summary>Null when the file is missing, is no picture, or has a name that leads out of the folder.</summary>
    public static Picture? Read(string folder, string file)
    {
        Log.Line($"trying location :file:///{folder}/{file}");
        Picture? picture = folder == "" ? null : Picture.Decode(new DataFolder(folder).ReadBytes(file));
        if (picture is null)
        {
            Log.Warning($"ERROR LOADING IMAGE {folder}/{file}");
        }

        return picture;
    }
}
