namespace Kestrova.Game.MiniGames.SnakeClimb;

// The board: five columns, in which a row of blocks and the eatables before it are laid out ahead of the snake.
public sealed partial class SnakeCamControl
{
    public const int Columns = 5;

    const float RowLead = 15;
    const int StrongestBlock = 19, FewestEatables = 2, RichestEatable = 4;
    const float FirstDiamondChance = 0.2f, SecondDiamondChance = 0.05f;

    /// <summary>The heights above the camera at which eatables lie.</summary>
    static readonly float[] eatableYoffsets = [5, 7.5f, 10, 12.5f];

    /// <summary>The rows, used in turn, each with one block a column.</summary>
    public Block[][] blocksGroups = [];

    public Eatable[] eatables = [];
    public Gradient blockColors = null!;

    readonly float[] blockXPositions = new float[Columns];

    /// <summary>Makes a block one column wide.</summary>
    float blockScale;

    /// <summary>The index of the next row.</summary>
    int blockCtrl;

    /// <summary>Lays out the next row, and the eatables on the way to it.</summary>
    public void PositionBlockGroup()
    {
        Block[] row = blocksGroups[blockCtrl];
        blockCtrl = (blockCtrl + 1) % blocksGroups.Length;
        SceneObject group = row[0].Owner.Parent!;
        (group.Y, group.Opacity, group.Active) = (Owner.Y + RowLead, 1, true);
        for (int i = 0; i < Columns; i++)
        {
            (row[i].Owner.X, row[i].Owner.Scale) = (blockXPositions[i], blockScale);
            row[i].Raise(Dice.Roll(1, StrongestBlock), blockColors.At(Dice.Between(0, 1)));
        }

        LeaveAWayThrough(row, snakeHead.Segments + GenerateEatables());
    }

    static void LeaveAWayThrough(Block[] row, int affordable)
    {
        Block weakest = row.MinBy(block => block.Number)!;
        weakest.Number = Math.Min(weakest.Number, affordable);
    }

    /// <returns>The segments that the richest of them gives.</returns>
    int GenerateEatables()
    {
        int count = Dice.Roll(FewestEatables, Columns);
        for (int i = 0; i < count; i++)
        {
            eatables[i].Serve(new(blockXPositions[i], Owner.Y + Dice.Pick(eatableYoffsets)), Dice.Roll(1, RichestEatable));

            // Only a longer serving can spare its second piece.
            if (i >= FewestEatables && Dice.Chance(SecondDiamondChance))
            {
                eatables[1].TurnToDiamond();
            }
        }

        if (Dice.Chance(FirstDiamondChance))
        {
            eatables[0].TurnToDiamond();
        }

        return eatables.Take(count).Max(eatable => eatable.Value);
    }

    void MeasureBoard()
    {
        float cell = Camera.Main.View.Width / Columns;
        blockScale = cell / blocksGroups[0][0].Width;
        for (int i = 0; i < Columns; i++)
        {
            blockXPositions[i] = (i - (Columns / 2)) * cell;
        }
    }

    void ClearBoard()
    {
        blockCtrl = 0;
        Array.ForEach(blocksGroups, row => row[0].Owner.Parent!.Active = false);
        Array.ForEach(eatables, eatable => eatable.Owner.Active = false);
    }
}
