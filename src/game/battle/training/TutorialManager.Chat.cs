/*
 * Types the training script's lines into the chat box and steps from one to the next. Say picks a
 * state and calls ChatBoxSayByState, which has Perform stage and speak it. If the line goes on,
 * the state advances and TextSet, once it has typed everything, calls back after the delay;
 * otherwise the script waits for another Say while a countdown hides the box.
 */
namespace Craterfall.Game;

public sealed partial class TutorialManager
{
    public enum ChatBoxStateToGo
    {
        /// <summary>The next line follows by itself.</summary>
        StateContinue,

        /// <summary>The script waits for a trigger.</summary>
        StateStop,
    }

    /// <summary>
    /// A line of 50 characters takes 51 steps, counting the empty one, or about two seconds.
    /// </summary>
    const float SecondsPerCharacter = 0.04f;
    const int SecondsOnShow = 15;

    Routine? typing;

    /// <summary>Seconds from the last character of a line to the next line.</summary>
    int delay;

    int timerCanBeHided;

    public required Node ChatBox { get; init; }
    public required Sprite ChatBoxImg { get; init; }
    public required Label ChatName { get; init; }
    public required Label ChatText { get; init; }

    public ChatBoxState CurrentChatBoxState { get; private set; }
    public ChatBoxStateToGo CurrentChatBoxStateToGo { get; private set; }

    bool texting => typing is { IsOver: false };

    public void ChatBoxSayByState()
    {
        // The delayed call that follows a stopping line ends here. Say resets this value first, or
        // its own line would be refused too.
        if (CurrentChatBoxStateToGo == ChatBoxStateToGo.StateStop)
            return;

        // Two typing routines would otherwise write to the same label in turn.
        typing?.Stop();
        CancelTimer(nameof(SetBooleanCanBeHided));
        CurrentChatBoxStateToGo = Perform(CurrentChatBoxState);
        if (CurrentChatBoxStateToGo == ChatBoxStateToGo.StateStop)
            StartTimerCanBeHided();
        else
            CurrentChatBoxState++;
    }

    public void ChatBoxSaySomething(string name, string text, Picture avatar)
    {
        (ChatBox.Active, ChatName.Text, ChatBoxImg.Picture) = (true, name, avatar);
        typing = Run(TextSet(text.Replace("{P}", ORVManager.Username, StringComparison.Ordinal)));
    }

    public void ChatBoxHide() => ChatBox.Active = false;

    void Say(ChatBoxState state)
    {
        (CurrentChatBoxState, CurrentChatBoxStateToGo) = (state, ChatBoxStateToGo.StateContinue);
        ChatBoxSayByState();
    }

    IEnumerable<Wait> TextSet(string text)
    {
        for (var symbols = 0; symbols <= text.Length; symbols++)
        {
            ChatText.Text = text[..symbols];
            yield return Wait.Seconds(SecondsPerCharacter);
        }

        this.InvokeCoroutine(GoOnUnlessTyping, delay);
    }

    void GoOnUnlessTyping()
    {
        // If another line began during the delay and is still being typed, this late call must not
        // cut it off.
        if (!texting)
            ChatBoxSayByState();
    }

    void StartTimerCanBeHided()
    {
        // Counted from when the line starts typing, not from when it is complete.
        timerCanBeHided = SecondsOnShow;
        StartTimer(nameof(SetBooleanCanBeHided), SetBooleanCanBeHided, 0, period: 1);
    }

    void SetBooleanCanBeHided()
    {
        if (--timerCanBeHided > 0)
            return;

        CancelTimer(nameof(SetBooleanCanBeHided));
        ChatBoxHide();
    }
}
