namespace Kestrova.Game.MiniGames.FoodSorting;

/// <summary>One level of food sorting.</summary>
/// <param name="activeButtons">How many baskets there are, and so how many kinds of food.</param>
/// <param name="collectsReq">The level ends when the game's score is greater than this.</param>
/// <param name="spawnRate">The seconds between two items.</param>
/// <param name="speed">How fast they fall, in tenths of the screen's height per second.</param>
public sealed record FoodSortLevel(int activeButtons, int collectsReq, float spawnRate, float speed);
