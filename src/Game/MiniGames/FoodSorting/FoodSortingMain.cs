using System.Globalization;
using Kestrova.Game.Look.Sounds;
using Kestrova.Game.Services;

namespace Kestrova.Game.MiniGames.FoodSorting;

/// <summary>Food sorting: food falls, and the player taps the basket of the oldest item. A slip or a drop costs a life.</summary>
public sealed class FoodSortingMain : MiniGameController
{
    const int Lives = 5;
    const float VibrationDelay = 0.2f, LevelUpDelay = 0.75f, LevelUpSeconds = 3;
    const float DiamondChance = 0.05f, DiamondSeconds = 4, LowestDiamond = 450, HighestDiamond = 1000;

    public static FoodSortingMain Instance = null!;
    public static int numberOfLifes;

    public required IReadOnlyList<FoodSortLevel> levels;

    /// <summary>The food's pictures; each belongs to the basket of the same index.</summary>
    public required Picture[] fruitSprites;

    public Basket[] categoryButtons = [];

    /// <summary>The pool of items, used in turn.</summary>
    public MovingObj[] movingObjects = [];

    public SceneObject[] spawnPoints = [];
    public SceneObject levelUpPanel = null!, bonusDiamond = null!;
    public Label lifesDisplay = null!, levelDisplay = null!;

    /// <summary>The items that are neither sorted nor lost yet, the oldest first.</summary>
    readonly Queue<MovingObj> spawnedObjects = [];

    readonly SoundClip badSort = ArcadeSounds.Wrong;

    int currLevel;

    /// <summary>The next item of the pool.</summary>
    int ctrl;

    /// <summary>A change of level is under way, and the baskets do not answer.</summary>
    bool calledLvlUp;

    /// <summary>The items sorted in this game, which are its score.</summary>
    public static int collects => score;

    public static int activeButtons => Instance.Level.activeButtons;

    public static float movingSpeed => Instance.Level.speed;

    public FoodSortLevel Level => levels[currLevel];

    /// <summary>The item that the next tap is about.</summary>
    public MovingObj? Oldest => !calledLvlUp && spawnedObjects.TryPeek(out MovingObj? item) ? item : null;

    public void LoadLevel(int level)
    {
        ClearItems();
        currLevel = level;
        for (int i = 0; i < categoryButtons.Length; i++)
        {
            categoryButtons[i].Arrange(i, activeButtons);
        }

        if (level == 0)
        {
            StartSpawning();
            return;
        }

        levelDisplay.Text = string.Create(CultureInfo.InvariantCulture, $"LEVEL {level + 1}");
        levelUpPanel.Active = true;
        Play(ArcadeSounds.Win);
        After(LevelUpSeconds, StartSpawning);
    }

    /// <summary>A tap on a basket.</summary>
    public void SortItems(int basketId)
    {
        if (Oldest is not { } item)
        {
            return;
        }

        if (item.Kind != basketId)
        {
            item.FlashRed();
            categoryButtons[basketId].Refuse();
            RemoveOneLife();
            return;
        }

        spawnedObjects.Dequeue().AsignBasket(categoryButtons[basketId]);
        PlayGoodSort();
        AddOneScore();
        After(VibrationDelay, static () => Bridge.Call(BridgeMethod.Vibrate));
        if (collects > Level.collectsReq && currLevel + 1 < levels.Count)
        {
            calledLvlUp = true;
            After(LevelUpDelay, DelayedLvlUp);
        }
    }

    /// <summary>The oldest item has fallen past the baskets.</summary>
    public void LoseOldest()
    {
        spawnedObjects.Dequeue().Owner.Active = false;
        Play(ArcadeSounds.Splat);
        RemoveOneLife();
    }

    public void CollectDiamond()
    {
        AddDiamond();
        DeactivateDiamond();
    }

    protected override void Created()
    {
        Instance = this;
        base.Created();
    }

    protected override void BeginRound()
    {
        gameOn = true;
        SetLives(Lives);
        DeactivateDiamond();
        LoadLevel(0);
    }

    void PlayGoodSort() => Play(FoodSortingSounds.goodSort[collects % FoodSortingSounds.goodSort.Length]);

    void PlayBadSort() => Play(badSort);

    void RemoveOneLife()
    {
        PlayBadSort();
        SetLives(numberOfLifes - 1);
        if (numberOfLifes == 0)
        {
            GameOver();
        }
    }

    void GameOver()
    {
        Play(gameOverSound);
        CancelCalls(DelayedLvlUp);
        ClearItems();
        ShowGameOver(diamonds);
    }

    void DelayedLvlUp() => LoadLevel(currLevel + 1);

    void StartSpawning()
    {
        levelUpPanel.Active = calledLvlUp = false;
        Repeat(0, Level.spawnRate, GenerateMovingObjects);
    }

    void GenerateMovingObjects()
    {
        MovingObj item = movingObjects[ctrl];
        ctrl = (ctrl + 1) % movingObjects.Length;
        item.Drop(Dice.Below(0, activeButtons), Dice.Pick(spawnPoints).Position);
        spawnedObjects.Enqueue(item);
        if (Dice.Chance(DiamondChance) && !bonusDiamond.Active)
        {
            bonusDiamond.LocalPosition = new(Dice.Pick(spawnPoints).X, Dice.Between(LowestDiamond, HighestDiamond), 0);
            bonusDiamond.Active = true;
            After(DiamondSeconds, DeactivateDiamond);
        }
    }

    void DeactivateDiamond()
    {
        CancelCalls(DeactivateDiamond);
        bonusDiamond.Active = false;
    }

    void ClearItems()
    {
        CancelCalls(GenerateMovingObjects);
        Array.ForEach(movingObjects, static item => item.Owner.Active = false);
        spawnedObjects.Clear();
        ctrl = 0;
    }

    void SetLives(int lives) => (numberOfLifes, lifesDisplay.Text) = (lives, lives.ToString(CultureInfo.InvariantCulture));
}
