namespace Craterfall.Game;

/// <summary>Short forms for what most of the game does with a view: start a clip, and go on when it ends.</summary>
public static class ViewExtensions
{
    extension(INodeHolder holder)
    {
        /// <summary>The node's view, added on first use.</summary>
        public View View => holder.Node.Get<View>() ?? holder.Node.Add(new View());

        /// <summary>Replaces whatever the node is playing. An inactive node plays nothing.</summary>
        public void Play(Clip clip, float speedMod = 1) => holder.View.PlayAnimationBySpeedModInCoroutine(clip, speedMod);
    }

    /// <summary>The next step belongs to the host: it comes even if the clip is replaced or its node goes.</summary>
    public static void PlayThen(this Component host, INodeHolder node, Clip clip, Action next)
    {
        node.Play(clip);
        host.InvokeCoroutine(next, clip.Length);
    }
}
