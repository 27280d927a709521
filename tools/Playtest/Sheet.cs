namespace Kestrova.Playtest;

/// <summary>A part of the game that can show itself on the contact sheet.</summary>
interface ISheetPage
{
    /// <param name="shoot">Writes the rig's screen under a name.</param>
    /// <param name="arguments">The launch options for every rig of the page.</param>
    void Draw(Action<Rig, string> shoot, string[] arguments);
}

/// <summary>Writes a picture of every screen and every weapon, from the pages in the Pages folder.</summary>
static class Sheet
{
    /// <param name="only">Leaves out the pages whose class name does not contain this.</param>
    public static void Write(string folder, string only, string[] arguments)
    {
        foreach (Type page in typeof(Sheet).Assembly.GetTypes().Where(type => type.IsClass && type.IsAssignableTo(typeof(ISheetPage))))
        {
            if (page.Name.Contains(only, StringComparison.OrdinalIgnoreCase))
            {
                ((ISheetPage)Activator.CreateInstance(page)!).Draw((rig, name) => rig.Shot(Path.Combine(folder, name + ".png")), arguments);
            }
        }
    }
}
