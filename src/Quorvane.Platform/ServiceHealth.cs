namespace Quorvane.Platform;

/// <summary>The outside services that can be made to fail or stall.</summary>
public enum Service
{
    Cloud,
    Http,
    Adverts,
    Store,
    SignIn,
    Ids,
    Analytics,
    Attribution,
    Push,
    Review,
    Notifications,
}

/// <summary>How a service answers: properly, with a failure, or not until its state changes.</summary>
public enum ServiceState
{
    Up,
    Down,
    Stalled,

    /// <summary>Of the cloud: reads are answered and writes are taken, but no write is answered until this changes.</summary>
    WritesStalled,
}

/// <summary>A service was asked for something while it was down.</summary>
public sealed class ServiceUnavailableException(Service service) : IOException($"The {service} service is unavailable.")
{
    public Service Service => service;
}

/// <summary>The state of each local service. All are up until a test or a playtest says otherwise.</summary>
public static class ServiceHealth
{
    const int PatienceSeconds = 10;

    sealed class State
    {
        public readonly Dictionary<Service, ServiceState> Of = [];
    }

    public static ServiceState Of(Service service) => Run.State<State>().Of.GetValueOrDefault(service);

    public static void Set(Service service, ServiceState state) => Run.State<State>().Of[service] = state;

    public static bool IsUp(Service service) => Of(service) == ServiceState.Up;

    /// <summary>The round trip to a service: at least a frame, and for as long as it is stalled.</summary>
    /// <exception cref="ServiceUnavailableException">The service is down.</exception>
    public static async Task Reach(Service service)
    {
        if (!await TryReach(service))
            throw new ServiceUnavailableException(service);
    }

    /// <summary>The same round trip, which says whether the service answered.</summary>
    public static Task<bool> TryReach(Service service) => TryReach(service, double.PositiveInfinity);

    /// <summary>For a player who is waiting with input blocked: a long stall counts as a failure.</summary>
    public static Task<bool> AnswersInTime(Service service) => TryReach(service, Clock.RealTime + PatienceSeconds);

    static async Task<bool> TryReach(Service service, double deadline)
    {
        do await Clock.NextFrame();
        while (Of(service) == ServiceState.Stalled && Clock.RealTime < deadline);
        return Of(service) is ServiceState.Up or ServiceState.WritesStalled;
    }
}
