/*
 * Checks the text on the weapon menu's cards, row by row, under two sets of models. One table of
 * expected cards, keyed by row, serves both tests. The first selects a listed row, compares its
 * card, then opens the gun view and compares the ammunition counter with the magazine size on that
 * card. The second pages through the whole menu and consults the table only when the game runs
 * with the families; otherwise it expects the row's own description.
 */
using Kestrova.Game.App;
using Kestrova.Game.GunView;

namespace Kestrova.Tests.App;

public class WeaponCardTests
{
    /// <summary>
    /// Its length marks where the figure starts on a card, so each entry of Cards has to begin with
    /// exactly this text.
    /// </summary>
    const string MagazineLine = "MAGAZINE SIZE: ";

    /// <summary>Every row that has a family's model, and its card when the game is started with those models.</summary>
    public static TheoryData<int, string> FamilyCards
    {
        // Built on request, so it may stand above Cards: a static field initialised here would
        // read Cards while that is still null.
        get
        {
            TheoryData<int, string> rows = [];
            foreach ((int row, string card) in Cards)
            {
                rows.Add(row, card);
            }

            return rows;
        }
    }

    /// <summary>
    /// The keys are rows of WeaponTable, not menu positions. A row left out must keep the kit's
    /// description under the families.
    /// </summary>
    static readonly Dictionary<int, string> Cards = new()
    {
        [9] = "MAGAZINE SIZE: 100 rnds\nAction: Gas operated, Open bolt\nCARTRIDGE: 7.62x51mm",
        [11] = "MAGAZINE SIZE: 5+1 rnds\nACTION: Pump\nCARTRIDGE: 12 gauge, 18.5 inch",
        [12] = "MAGAZINE SIZE: 30 rnds\nMODES: Semi & Full Auto\nCARTRIDGE: 7.62 x 39MM",
        [13] = "MAGAZINE SIZE: 30 rnds\nMODES: Semi & Full Auto\nCARTRIDGE: 9 x 39mm",
        [14] = "MAGAZINE SIZE: 15 rnds\nMODES: Semi, Burst & Full Auto\nCARTRIDGE: .45 ACP,(11.43x23 mm)",
        [15] = "MAGAZINE SIZE: 30 rnds\nMODES: Full Auto\nCARTRIDGE: 9x19mm Luger/Para",
        [16] = "MAGAZINE SIZE: 30 rnds\nMODES: Semi & Full Auto\nCARTRIDGE: 5.56×45mm",
        [18] = "MAGAZINE SIZE: 30 rnds\nAction: gas operated, rotating bolt\nCARTRIDGE: 5.56x45 /.223 Rem",
        [19] = "MAGAZINE SIZE: 30 rnds\nMODES: Full Auto\nCARTRIDGE: 5.56mm",
        [20] = "MAGAZINE SIZE: 12 rnds\nMODES: Semi-Auto\nCARTRIDGE: .357 SIG, .40SW",
        [21] = "MAGAZINE SIZE: 15 rnds\nMODES: Semi-Auto\nCARTRIDGE: 9x17 / .380ACP",
        [22] = "MAGAZINE SIZE: 20 rnds\nMODES: Semi & Full Auto\nCARTRIDGE: 9x18 mm PM",
        [23] = "MAGAZINE SIZE: 30 rnds\nMODES: Full Auto\nCARTRIDGE: .223Remington (5.56x45)",
        [24] = "MAGAZINE SIZE: 30 rnds\nMODES: Full Auto\nCARTRIDGE: .45ACP",
        [28] = "MAGAZINE SIZE: 7 rnds\nMODES: Semi-Auto\nCARTRIDGE: .380ACP",
    };

    [Theory, MemberData(nameof(FamilyCards))]
    public void Under_the_families_a_card_tells_of_the_model_that_its_picture_opens(int row, string card)
    {
        using Rig game = new Rig("--models", "families").Start();
        // The store holds a position in the menu's order, so the row is first turned into its
        // index in vr_Oruzja.
        game.Store.SetInt(StoredKeys.MenuPosition, Array.IndexOf(save_load_GlobalSettings.vr_Oruzja, row));
        Assert.Equal(card, game.Tap("btn_weapons").Wait(0.3f).Text("txt_description"));

        // A fresh weapon shows its capacity after the "/"; a tube's chambered round is told apart on the card.
        string figure = card[MagazineLine.Length..card.IndexOf(' ', MagazineLine.Length)].Split('+')[0];
        game.Tap("weapon_picture").Until(() => Scene.TryFind(main_init.ObjectName) is not null && game.View.IsReady, 15, "the gun view");
        // For row 11 the card's "5+1" is cut to "5" and the counter must read "0/5"; row 9 has no
        // plus, so "100" stays whole.
        Assert.Equal("0/" + figure, game.Counter);
    }

    [Theory, InlineData("kit"), InlineData("families")]
    public void Every_other_card_keeps_the_kits_words(string models)
    {
        using Rig game = new Rig("--models", models).Start();
        // Starting at position 0 keeps the loop's counter and the card on show in step, one
        // btn_next for each.
        game.Store.SetInt(StoredKeys.MenuPosition, 0);
        game.Tap("btn_weapons").Wait(0.3f);
        for (int position = 0; position < WeaponTable.WeaponCount; position++)
        {
            int row = save_load_GlobalSettings.vr_Oruzja[position];
            string kit = WeaponTable.Rows[row].Description;
            Assert.Equal(models == "families" ? Cards.GetValueOrDefault(row, kit) : kit, game.Text("txt_description"));
            game.Tap("btn_next");
        }
    }
}
