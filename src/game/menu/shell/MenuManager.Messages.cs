using static Craterfall.Game.LanguageManager;
using static Craterfall.Game.LanguageStaticManager;

namespace Craterfall.Game;

/// <param name="CommentaryAnims">Appearing and disappearing.</param>
public sealed record NoticeView(Node CommentaryGO, Label Text, IReadOnlyList<Clip> CommentaryAnims);

public sealed record NewsView(
    Node NewsPanel,
    Label NewsNameTxt,
    Label NewsDescTxt,
    Clip NewsAppear,
    Clip NewsDisappear,
    Button butNews,
    Button butCloseNews);

public sealed record InvitationView(Node InvGO, Label InvText, Button InvAccept, Button InvDecline);

// Notices, the news and the invitation banner.
public sealed partial class MenuManager
{
    const float SaveFailedSeconds = 5;
    const float OlderSaveSeconds = 8;

    // Notices that tell of lost progress must reach the player, so they wait for the one on show rather than being dropped.
    readonly List<(string Text, float Seconds)> waiting = [];

    bool commActive;
    bool newsActive = true;

    public required NoticeView Notice { get; init; }
    public required NewsView News { get; init; }
    public required InvitationView Invitation { get; init; }

    public void ShowCommentary(TextPlaceExceptionsMenu key, float delay) => ShowCommentary(GetText(key), delay);

    /// <summary>Shows a notice for some seconds, unless another is showing.</summary>
    public void ShowCommentary(string txt, float delay)
    {
        if (commActive)
            return;

        commActive = true;
        Notice.Text.Text = txt;
        this.Open(Notice.CommentaryGO, Notice.CommentaryAnims[0]);
        DoActionWithDelay(() => this.Close(Notice.CommentaryGO, Notice.CommentaryAnims[1], EndCommentary), delay);
    }

    /// <summary>A save that fails in silence would let the player believe his progress kept: he is always told.</summary>
    public void ShowSaveFailed() => ShowWithoutFail(GetText(TextPlacePages.message_SaveFailed), SaveFailedSeconds);

    /// <summary>The newest saved game was damaged and an older one was loaded: the player learns what he has lost.</summary>
    public void ShowOlderSaveLoaded() => ShowWithoutFail(GetText(TextPlacePages.message_OlderSaveLoaded), OlderSaveSeconds);

    /// <summary>Shows a notice now, or once the one on show is gone. The same text is not told twice over.</summary>
    void ShowWithoutFail(string text, float seconds)
    {
        if (!commActive)
            ShowCommentary(text, seconds);
        else if (Notice.Text.Text != text && !waiting.Exists(notice => notice.Text == text))
            waiting.Add((text, seconds));
    }

    public void SetNewsPanelActive(bool state)
    {
        if (!newsActive)
            return;

        newsActive = state;
        if (state)
            this.Open(News.NewsPanel, News.NewsAppear);
        else
            this.Close(News.NewsPanel, News.NewsDisappear, () => newsActive = true);
    }

    public void SetInvitation(string who)
    {
        Invitation.InvGO.Active = true;
        Invitation.InvText.Text = Invite.Challenge(who);
    }

    void EndCommentary()
    {
        commActive = false;
        if (waiting is [var next, ..])
        {
            waiting.RemoveAt(0);
            ShowCommentary(next.Text, next.Seconds);
        }
    }

    void FillNews()
    {
        News.NewsNameTxt.Text = GetText(TextPlaceExceptionsMenu.news_name_01);
        News.NewsDescTxt.Text = GetText(TextPlaceExceptionsMenu.news_desc_01).Replace("[E]", "\n");
    }

    void BindMessages()
    {
        News.butNews.Clicked += () => SetNewsPanelActive(state: true);
        News.butCloseNews.Clicked += () => SetNewsPanelActive(state: false);
        Invitation.InvAccept.Clicked += ServicesMenuManager.AcceptInGameInvitation;
        Invitation.InvDecline.Clicked += () => Invitation.InvGO.Active = false;
    }
}
