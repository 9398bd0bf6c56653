/*
 * Slides the row of pages and the highlight on the bar below it. A button, a swipe or OnPage ends
 * in SetStateTo, which stores the two target points and shows the pages on the way; MovePages then
 * moves a step per call until the row arrives and hides the rest. WatchSwipe sets holding while a
 * finger is down, which pauses the slide, and CalculateMove releases it. InitNavigation must run
 * before any of this, as it measures the swipe threshold and the middle position.
 */
namespace Craterfall.Game;

/// <summary>The row of pages, and the bar that leads to them. Both lists run from left to right.</summary>
/// <param name="MainCnt">What a finger drags. It springs back by itself.</param>
/// <param name="MainUI">What slides from page to page.</param>
public sealed record PagesView(
    Control ScrollUI,
    Node MainCnt,
    Node MainUI,
    IReadOnlyList<Node> MainUIGOs,
    IReadOnlyList<Button> DownButtons,
    Node DownSelectedGO);

public sealed partial class MenuManager
{
    const float SwipesToAPage = 15;
    const float Arrived = 0.1f;
    const float SlideSeconds = 0.6f;

    Vector2 moveingPoint, downSelectedMoveingPoint;
    bool moveing, holding;
    float calcSwipeMin;

    /// <summary>
    /// The values index both MainUIGOs and DownButtons, so their order must match those lists from
    /// left to right.
    /// </summary>
    public enum MovePositions
    {
        Shop,
        Raiting,
        Main,
        Profile,
        MenuSkillTreeManager,
    }

    public required PagesView Pages { get; init; }
    public required float CamMovementSpeed { get; init; }

    /// <summary>The gap between two pages.</summary>
    public required int PanelsOtstup { get; init; }

    /// <summary>Blocks all input while it is active.</summary>
    public required Node UIUnavaibleGO { get; init; }

    public Node MenuMain => Pages.MainUIGOs[(int)MovePositions.Main];
    public Vector2 MenuMainPos { get; private set; }
    /// <summary>
    /// The page being headed for: it changes when a slide starts, not when it arrives.
    /// </summary>
    public MovePositions CurrentMovePosition { get; private set; }

    public void SetStateTo(MovePositions position)
    {
        if (position == CurrentMovePosition)
            return;

        moveingPoint = ReturnPosPoint(position);
        downSelectedMoveingPoint = Pages.DownButtons[(int)position].Position;
        // Needs the old position as its start, so it runs before CurrentMovePosition is replaced.
        CalculatePathAndSetActive(CurrentMovePosition, position);
        (CurrentMovePosition, moveing) = (position, true);
    }

    /// <summary>
    /// Stops at the ends of the row: a step of -1 from Shop gives 0 again, and SetStateTo then does
    /// nothing.
    /// </summary>
    public void MovePlusTo(int count) =>
        SetStateTo((MovePositions)Math.Clamp((int)CurrentMovePosition + count, 0, Pages.MainUIGOs.Count - 1));

    public void CalculateMove()
    {
        holding = false;
        var offset = Pages.MainCnt.LocalPosition.X;
        Log.Write(RuCulture.Format(offset));
        // The sign is turned round because dragging right reveals the page on the left. With pages
        // 1500 wide the threshold is 100, so an offset of 150 on Main gives -1 and leads to
        // Raiting, while 80 changes nothing.
        if (MathF.Abs(offset) > calcSwipeMin)
            MovePlusTo(-MathF.Sign(offset));
    }

    /// <summary>The row is symmetric, so moving it to a page's mirror image brings that page to the middle.</summary>
    public Vector2 ReturnPosPoint(MovePositions position) => position switch
    {
        MovePositions.Shop => MenuSkillTreeManager.STreePoint,
        MovePositions.Raiting => MenuProfile.ProfilePoint,
        MovePositions.Main => MenuMainPos,
        MovePositions.Profile => MenuRaiting.RaitingMainPoint,
        MovePositions.MenuSkillTreeManager => MenuShop.ShopMainPoint,
        _ => Vector2.Zero,
    };

    public void SetViewOnlyOneActive(MovePositions position) => Pages.MainUIGOs.ShowOnly((int)position);

    public void CalculatePathAndSetActive(MovePositions from, MovePositions to)
    {
        // Runs from the lower to the higher index, so direction does not matter: Profile to Shop
        // shows pages 0 to 3. Without the pages between, the row would slide past gaps.
        for (var page = Math.Min((int)from, (int)to); page <= Math.Max((int)from, (int)to); page++)
            Pages.MainUIGOs[page].Active = true;
    }

    public void SetHolding(bool state) => holding = state;

    public void MoveToPosAndOpenPurchasePanel(MovePositions position, PurchaseManager.PurchaseType type) =>
        OnPage(position, () => PurchaseManager.SetPacksPanelActive(state: true, type));

    void InitNavigation()
    {
        calcSwipeMin = MenuMain.Size.X / SwipesToAPage;
        (CurrentMovePosition, MenuMainPos) = (MovePositions.Main, MenuMain.Position);
    }

    void BindNavigation()
    {
        Pages.DownButtons.OnClick(page => SetStateTo((MovePositions)page));
        TopBar.butMoreCoins.Clicked += () =>
            MoveToPosAndOpenPurchasePanel(MovePositions.Shop, PurchaseManager.PurchaseType.exchangeCoins);
    }

    /// <summary>Does something on a page, after sliding there if need be.</summary>
    void OnPage(MovePositions position, Action action)
    {
        UIUnavaibleGO.Active = true;
        // Worked out before SetStateTo, which changes CurrentMovePosition at once and would make
        // the delay 0 every time.
        var delay = position == CurrentMovePosition ? 0 : SlideSeconds;
        SetStateTo(position);
        // The joined delegate runs in order, so input is blocked until the action has been carried
        // out.
        DoActionWithDelay(action + (() => UIUnavaibleGO.Active = false), delay);
    }

    void MovePages()
    {
        if (!moveing || holding)
            return;

        var (row, highlight) = (Pages.MainUI, Pages.DownSelectedGO);
        // Measured before the step. A row 0.05 away counts as arrived, and the share of 1 takes it
        // and the highlight the rest of the way; at 0.1 or more the share depends on the frame
        // time.
        moveing = Vector2.Distance(row.LocalPosition, moveingPoint) >= Arrived;
        var share = moveing ? CamMovementSpeed * Time.FrameTime : 1;
        row.LocalPosition = row.LocalPosition.Toward(moveingPoint, share);
        highlight.Position = highlight.Position.Toward(downSelectedMoveingPoint, share);
        if (!moveing)
            SetViewOnlyOneActive(CurrentMovePosition);
    }

    void WatchSwipe()
    {
        // Only the first touch is looked at, so further fingers have no effect on paging.
        if (Input.Touches is [{ Ended: true }, ..])
            CalculateMove();
        else if (Input.Touches is [{ Began: true }, ..])
            holding = true;
    }
}
