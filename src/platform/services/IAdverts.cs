namespace Craterfall.Platform;

public interface IAdverts
{
    /// <summary>Must come before any advert is loaded.</summary>
    void Initialise();

    IAdvert Create(string unit);
}

/// <summary>One full-screen advert, which has to be loaded anew for each showing. Events come on the main thread.</summary>
public interface IAdvert
{
    event Action? Loaded;
    event Action? FailedToLoad;
    event Action? FailedToShow;

    /// <summary>It was watched to its end. <see cref="Closed"/> follows.</summary>
    event Action? EarnedReward;

    event Action? Closed;

    AdvertState State { get; }

    void Load();

    void Show();
}

public enum AdvertState
{
    Empty,
    Loading,
    Loaded,
    Showing,
}
