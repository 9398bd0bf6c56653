/*
 * Plays the scene's placard in place of a real advert, with settings that make loads fail or hang.
 * Each advert keeps its own state, but all adverts of one service share its initialised flag and
 * its count of failing loads. A showing ends in Empty, so the next one needs a new Load.
 */
namespace Craterfall.Platform;

/// <summary>Adverts that fetch nothing: each one shows the scene's <see cref="Placard"/>.</summary>
public sealed class LocalAdverts : IAdverts
{
    bool initialised;

    /// <summary>So many of the next loads fail.</summary>
    public int FailingLoads { get; set; }

    /// <summary>While set, loads never end.</summary>
    public bool Stalls { get; set; }

    public void Initialise() => initialised = true;

    public IAdvert Create(string unit) => new Advert(this);

    sealed class Advert(LocalAdverts service) : IAdvert
    {
        public event Action? Loaded;
        public event Action? FailedToLoad;
        public event Action? FailedToShow;
        public event Action? EarnedReward;
        public event Action? Closed;

        public AdvertState State { get; private set; }

        public void Load()
        {
            State = AdvertState.Loading;
            if (service.Stalls)
                return;

            // Settled at the call, not in the posted action. With FailingLoads at 2, two loads
            // fail and the third succeeds; a load before Initialise fails too, and also uses up
            // one of the count.
            var fails = !service.initialised || service.FailingLoads > 0;
            service.FailingLoads = Math.Max(0, service.FailingLoads - 1);
            Engine.Current.Post(() =>
            {
                State = fails ? AdvertState.Empty : AdvertState.Loaded;
                (fails ? FailedToLoad : Loaded)?.Invoke();
            });
        }

        public void Show()
        {
            if (State != AdvertState.Loaded || Engine.Current.Scene.All<Placard>().FirstOrDefault() is not { } placard)
            {
                Engine.Current.Post(() => FailedToShow?.Invoke());
                return;
            }

            State = AdvertState.Showing;
            placard.Show(watched =>
            {
                // Emptied before the events, so that a handler may call Load at once without its
                // Loading being overwritten.
                State = AdvertState.Empty;
                if (watched)
                    EarnedReward?.Invoke();
                Closed?.Invoke();
            });
        }
    }
}
