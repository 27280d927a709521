namespace Kestrova.Game.MiniGames;

/// <summary>A column of wall pieces at each side of the screen. It keeps up with a climb by moving its lowest pair to the top.</summary>
/// <param name="length">The height of a piece.</param>
/// <param name="addPiece">Makes a piece that faces right (1) or left (-1).</param>
public sealed class WallRing(int pairs, float length, Func<int, SceneObject> addPiece)
{
    public readonly SceneObject[] leftWalls = [.. Enumerable.Repeat(1, pairs).Select(addPiece)];
    public readonly SceneObject[] rightWalls = [.. Enumerable.Repeat(-1, pairs).Select(addPiece)];

    /// <summary>The pair that moves up next, and the highest pair.</summary>
    int nextWallIndex, previousWallIndex = pairs - 1;

    /// <summary>The height above which the next pair moves up.</summary>
    float flagPosY;

    public void Stand(float leftX, float rightX, float lowestY, float firstMoveAbove)
    {
        flagPosY = firstMoveAbove;
        for (int i = 0; i < pairs; i++)
        {
            leftWalls[i].Position = new(leftX, lowestY + (i * length), 0);
            rightWalls[i].Position = new(rightX, lowestY + (i * length), 0);
        }
    }

    /// <summary>Moves one pair at most.</summary>
    public void KeepUpWith(float height)
    {
        if (flagPosY < MathF.Round(height))
        {
            leftWalls[nextWallIndex].Y = rightWalls[nextWallIndex].Y = leftWalls[previousWallIndex].Y + length;
            flagPosY += length;
            (previousWallIndex, nextWallIndex) = (nextWallIndex, (nextWallIndex + 1) % pairs);
        }
    }
}
