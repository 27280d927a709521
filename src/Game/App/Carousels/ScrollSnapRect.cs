using Kestrova.Game.GunView;
using Kestrova.Game.Services;

namespace Kestrova.Game.App;

/// <summary>
/// Turns its object's scroll view into seven pages side by side. The first and the last repeat the pages at the other end,
/// and give way to them unseen, so the five between go round for ever.
/// </summary>
/// <param name="indicator">Has a dot for each of the five.</param>
public sealed class ScrollSnapRect(PageIndicator indicator) : Script
{
    public const string ObjectName = "Scroll snap";
    public const int FirstPage = 1, LastPage = 5;

    /// <summary>The squared distance at which a glide has arrived.</summary>
    const float Arrived = 0.25f;
    const float TurnSettles = 0.122f, DragSettles = 0.2f;

    public static int startingPage;

    /// <summary>A drag that is quicker and longer than this turns the page, however near the old one still is.</summary>
    public float fastSwipeThresholdTime = 0.3f, fastSwipeThresholdDistance = 100;
    public float decelerationRate = 10;

    SceneObject _container = null!;
    int pageWidth;
    int _currentPage;

    /// <summary>The pages glide toward the current one.</summary>
    bool _lerp;

    /// <summary>The pointer has moved the pages since it went down, at <see cref="_timeStamp"/>.</summary>
    bool _dragging;
    float _timeStamp, _startPosition;

    int PageCount => _container.Children.Count;

    /// <summary>The page that an end page repeats, or else the page itself.</summary>
    public static int TwinOf(int page) => page < FirstPage ? LastPage : page > LastPage ? FirstPage : page;

    public void SetPage(int page)
    {
        LerpToPage(page);
        (_container.X, _lerp) = (PositionOf(_currentPage), false);
    }

    public void LerpToPage(int page) => (_currentPage, _lerp) = (Math.Clamp(page, 0, PageCount - 1), true);

    public int GetNearestPage() => Math.Clamp((int)MathF.Round((PositionOf(0) - _container.X) / pageWidth), 0, PageCount - 1);

    public void NextScreen() => GlideTo(_currentPage + 1, TurnSettles);

    public void PreviousScreen() => GlideTo(_currentPage - 1, TurnSettles);

    /// <summary>"Position the page": from the main menu's first promo icon.</summary>
    public void PozStr() => LerpToPage(start_init.randomIcon);

    /// <summary>From the main menu's second promo icon.</summary>
    public void PozStr2() => LerpToPage(start_init.randomIcon2);

    /// <summary>From the gun view's promo icon.</summary>
    public void PozStr3() => LerpToPage(main_init.randomIcon);

    /// <summary>Takes one of those three messages in a moment, when the pages are laid out.</summary>
    public void SendSoon(string message) => After(0.1f, () => Owner.TrySend(message));

    protected override void SwitchedOn() => Ads.HideBanner();

    protected override void FirstFrame()
    {
        (_container, pageWidth) = (Owner.Get<ScrollView>().Content, (int)Owner.Frame!.Area.Width);
        foreach ((int index, SceneObject page) in _container.Children.Index())
        {
            page.X = -PositionOf(index);
        }

        SetPage(startingPage = Dice.Roll(0, 2));
    }

    protected override void EveryFrame()
    {
        if (_lerp)
        {
            float target = PositionOf(_currentPage);
            _container.X = Calc.Mix(_container.X, target, decelerationRate * Clock.FrameLength);
            if (MathF.Pow(_container.X - target, 2) < Arrived)
            {
                SetPage(_currentPage);
            }
        }

        indicator.Select(TwinOf(TwinOf(_currentPage) == _currentPage || _dragging ? GetNearestPage() : _currentPage) - FirstPage);
    }

    protected override void Pressed() => (_lerp, _dragging, _startPosition) = (false, false, _container.X);

    protected override void Dragged()
    {
        if (!_dragging && _container.X != _startPosition)
        {
            (_dragging, _timeStamp) = (true, Clock.RealNow);
        }
    }

    protected override void Released()
    {
        float moved = _startPosition - _container.X;
        bool quick = Clock.RealNow - _timeStamp < fastSwipeThresholdTime;
        if (quick && Math.Abs(moved) > fastSwipeThresholdDistance && Math.Abs(moved) < pageWidth)
        {
            GlideTo(_currentPage + Math.Sign(moved), TurnSettles);
        }
        else
        {
            GlideTo(GetNearestPage(), DragSettles);
        }

        _dragging = false;
    }

    /// <summary>Where the container stands while it shows this page.</summary>
    float PositionOf(int page) => (((PageCount - 1) / 2f) - page) * pageWidth;

    void GlideTo(int page, float wrapAfter)
    {
        LerpToPage(page);
        After(wrapAfter, JumpToTwin);
    }

    /// <summary>What is left of a glide or a drag is carried over, so that the jump cannot be seen.</summary>
    void JumpToTwin()
    {
        float jump = PositionOf(TwinOf(_currentPage)) - PositionOf(_currentPage);
        _container.X += jump;
        _startPosition += jump;
        _currentPage = TwinOf(_currentPage);
    }
}
