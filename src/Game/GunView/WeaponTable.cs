/*
 * Holds the fixed data of the weapons as an ordered list of records and turns it into rectangular
 * text tables on demand. A row's place in the list is its only number, and Cells keeps that number
 * as the first index of the table it builds. Cells decides only the shape and the order of
 * filling; the caller's function chooses what text each column shows, and so also turns a missing
 * button mark into a cell text. Nothing here changes after the list is built, so calls can come in
 * any order.
 */
namespace Kestrova.Game.GunView;

/// <summary>What the menus and the gun view know of a weapon without building it.</summary>
/// <param name="Drawing">The file's name in <c>assets/weapons</c>; the empty row has none.</param>
/// <param name="Buttons">One mark for each tool button, from the first. A space, or no mark, means that the button is absent.</param>
/// <param name="Label">A short label, where it differs from the name.</param>
public sealed record WeaponRow(string Name, string? Drawing, string Buttons, string Description, string? Label = null)
{
    /// <summary>The drawing's name for <see cref="Artwork.Load(string)"/>.</summary>
    public string? ArtworkName => Drawing is null ? null : "weapons/" + Drawing;
}

/// <summary>The 35 weapons by row, and the empty row whose menu position shows an ad.</summary>
public static class WeaponTable
{
    /// <summary>
    /// Counts the real weapons only, so it is one less than Rows.Count, and as an index it lands on
    /// the empty row: Rows[35]. It is written by hand, not computed, so it must change together
    /// with the list, and the empty row must stay last.
    /// </summary>
    public const int WeaponCount = 35;

    /// <summary>The cell of an absent tool button.</summary>
    public const string Blank = " ";

    /// <summary>
    /// Order matters: inserting or moving a row renumbers the rows after it. The seven MG rows fill
    /// indexes 0 to 6. In the button marks, position n - 1 belongs to button n: "P1  1" gives
    /// buttons 1, 2 and 5, has spaces for 3 and 4, and ends before 6 to 9.
    /// </summary>
    public static readonly IReadOnlyList<WeaponRow> Rows =
    [
        new("MG1", "mg1", "P311", "CARTRIGE BELT SIZE: 100\nAction: Rotary-barreled\nCALIBER 12.7x99MM"),
        new("MG2", "mg2", "P111", "CARTRIGE BELT SIZE: 50\nAction: Gas operated\nCALIBER 12.7x99MM", "MG11"),
        new("MG3", "mg3", "P311", "CARTRIGE BELT SIZE: 50\nAction: Gas operated\nCALIBER 7.62x54R"),
        new("MG8", "mg8", "P1  1", "CARTRIGE BELT SIZE: 50\nMODES: Full Auto\nCALIBER 7.62 x 39mm"),
        new("MG9", "mg9", "P311", "CARTRIGE BELT SIZE: 50\nMODES: Full Auto\nCALIBER 7.92×57mm"),
        new("MG10", "mg10", "P111", "MAGAZINE SIZE: 30\nMODES: Full Auto\nCALIBER 7.62 x 39MM"),
        new("MG11", "mg11", "P111", "CARTRIGE BELT SIZE: 50\nMODES: Full Auto\nCALIBER 12.7x99MM", "MG2"),
        new("Volcano", "volcano", "P 11", "MAGAZINE SIZE: 100 rnds\nMaximum range: 1.000 m, 1.093 yd\nCARTRIDGE: 7.62×51mm"),
        new("Flintlock", "varnholt", "P11 1 111", "Caliber: .45 mm\nACTION: Flintlock\nFeed: Single shot"),
        new("60' M", "sixty-m", "P1 1", "MAGAZINE SIZE: 100 rnds\nAction: Gas operated, Open bolt\nCARTRIDGE: 7.62x51mm"),
        new("M 203", "m203", "P1  1 1", "Eff range: up to 150 m point target\nup to 350 meters area target\nCARTRIDGE: 40mm (40x46)"),
        new("Chainwas 500", "chainsaw", "P11 1", "MAGAZINE SIZE: 5+1 rnds\nACTION: Pump\nCARTRIDGE: 12 gauge, 18.5 inch", "Chainsaw 500"),
        new("Kalash", "kalash", "P311", "MAGAZINE SIZE: 30 rnds\nMODES: Semi & Full Auto\nCARTRIDGE: 7.62 x 39MM"),
        new("HK G36C", "g36c", "P311", "MAGAZINE SIZE: 30 rnds\nMODES: Semi & Full Auto\nCARTRIDGE: 9 x 39mm"),
        new("Kriss", "kriss", "P111   1", "MAGAZINE SIZE: 30 rnds\nMODES: Semi & Full Auto\nCARTRIDGE: .45 ACP,(11.43x23 mm)"),
        new("40' M", "forty-m", "P311  1", "MAGAZINE SIZE: 32 rnds\nMODES: Semi & Full Auto\nCARTRIDGE: 9x19mm Luger/Para"),
        new("MX8 Asault", "mx8", "P311  1", "MAGAZINE SIZE: 30 rnds\nMODES: Semi & Full Auto\nCARTRIDGE: 5.56×45mm"),
        new("19-11", "nineteen-eleven", "P111", "MAGAZINE SIZE: 7 rnds\nMODES: Semi-Auto\nCARTRIDGE: .45 ACP"),
        new("CR6A", "cr6a", "P311", "MAGAZINE SIZE: 30 rnds\nAction: gas operated, rotating bolt\nCARTRIDGE: 5.56x45 /.223 Rem"),
        new("Mi4 A Strike", "mi4", "P111", "MAGAZINE SIZE: 30 rnds\nMODES: Semi-Auto\nCARTRIDGE: 5.56mm"),
        new("SIGGY-SMALLZ 2.2.6.", "siggy-226", "P111", "MAGAZINE SIZE: 12 rnds\nMODES: Semi-Auto\nCARTRIDGE: .357 SIG, .40SW"),
        new("It's IG 2.5.0.", "siggy-250", "P111", "MAGAZINE SIZE: 15 rnds\nMODES: Semi-Auto\nCARTRIDGE: 9x17 / .380ACP"),
        new("Thickens 9PM", "thickens", "P311", "MAGAZINE SIZE: 20 rnds\nMODES: Semi & Full Auto\nCARTRIDGE: 9x18 mm PM"),
        new("Siggy 556", "siggy-556", "P111", "MAGAZINE SIZE: 30 rnds\nMODES: Semi Auto\nCARTRIDGE: .223Remington (5.56x45)"),
        new("Thommy", "thommy", "P1 1", "MAGAZINE SIZE: 30 rnds\nMODES: Full Auto\nCARTRIDGE: .45ACP"),
        new("M9-22 Plastic", "m9-22", "P111", "MAGAZINE SIZE: 10 rnds\nAction:Double & Single\nCaliber: .22LR"),
        new("Crna Strela", "crna-strela", "P1 1", "MAGAZINE SIZE: 5 rnds\nAction: Manual bolt action\nCARTRIDGE: 12.7x108mm"),
        new("M1 Carbine", "m1-carbine", "P111", "MAGAZINE SIZE: 15 rnds\nAction: gas operated\nCARTRIDGE: .30 Carbine"),
        new("Webley MK1", "webley", "P111", "MAGAZINE SIZE: 7 rnds\nMODES: Semi-Auto\nCARTRIDGE: .380ACP"),
        new("Zielfeuergerät 38", "zielfeuer", "P111", "MAGAZINE SIZE: 100 rnds\nACTION: Blowback\nCARTRIDGE: 7.92 x 57mm"),
        new("Stevens Lord Gun", "stevens", "P11 1", "MAGAZINE SIZE: 1 rnd, single shot\nACTION: Tip-Up\nCARTRIDGE: .22"),
        new("Springfield", "springfield", "P111", "MAGAZINE SIZE: 19 rnds\nMODES: Semi-Auto\nCARTRIDGE: 9mm"),
        new("MPX", "mpx", "P111", "MAGAZINE SIZE: 30 rnds\nMODES: Semi & Full Auto\nCARTRIDGE: 9mm"),
        new("Musket", "musket", "P11 1 111", "Caliber: .45 mm\nACTION: Flintlock\nFeed: Single shot"),
        new("Rhino 200DS Black Finish", "rhino", "P00 00", "Shots: 6 rnds\nAction:Double & Single\nCaliber: 357 Mag", "Rhino 200DS Black"),
        new(" ", null, "P00 00", " \n \n "),
    ];

    /// <summary>The rows as a table of texts.</summary>
    public static string[,] Cells(int columns, Func<WeaponRow, int, string> cell)
    {
        // Sized from the list, not from WeaponCount, so the empty row gets its cells too: 10
        // columns give 36 x 10. A negative column count throws here.
        string[,] cells = new string[Rows.Count, columns];
        // Length counts the cells of both dimensions, so one loop covers the table. With 0 columns
        // it is 0, and the division below is never reached.
        for (int i = 0; i < cells.Length; i++)
        {
            // Quotient and remainder turn the running number into a place: with 10 columns, cell
            // 23 is row 2, column 3.
            var (row, column) = Math.DivRem(i, columns);
            // The function is called once per cell, along each row in turn. It must cope with
            // columns beyond a short mark string: "P311" has no character at index 4. If it
            // throws, the caller gets no table.
            cells[row, column] = cell(Rows[row], column);
        }

        // Each call builds a new array, so a caller may overwrite cells without touching Rows or
        // another caller's table.
        return cells;
    }
}
