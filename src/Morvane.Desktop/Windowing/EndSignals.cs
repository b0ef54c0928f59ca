using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Morvane.Desktop.Windowing;

/// <summary>
/// Takes the system's requests to end (a kill, Ctrl+C in a terminal, a logout or a shutdown) as a request to close, which the game
/// carries out as when its close button is pressed. Further requests in the next few seconds are the same request, as when a logout
/// sends the end and the hang-up together; one that comes later, when the close seems stuck, ends the game at once.
/// </summary>
internal sealed unsafe class EndSignals : IDisposable
{
    private const long PatienceMilliseconds = 5000;

    private readonly PosixSignalRegistration[] _registrations;
    private readonly Lock _waking = new();
    private volatile string? _raised;
    private long _raisedAt;
    private bool _canWake;

    public EndSignals() =>
        _registrations = [.. ((PosixSignal[])[PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP]).Select(signal => PosixSignalRegistration.Create(signal, OnSignal))];

    /// <summary>The name of the first signal, once one came.</summary>
    public string? Raised => _raised;

    /// <summary>While the window is open, a signal also wakes its event queue, so that a game that sleeps while it is away hears it.</summary>
    public void WakeTheWindow(bool canWake)
    {
        lock (_waking)
            _canWake = canWake;
    }

    public void Dispose()
    {
        foreach (var registration in _registrations)
            registration.Dispose();
    }

    // On a thread of its own: only the flag and the event queue, which may be given events from any thread, are touched.
    private void OnSignal(PosixSignalContext context)
    {
        if (_raised is not null)
        {
            context.Cancel = Environment.TickCount64 - Interlocked.Read(ref _raisedAt) < PatienceMilliseconds;
            return;
        }

        context.Cancel = true;
        Interlocked.Exchange(ref _raisedAt, Environment.TickCount64);
        _raised = context.Signal.ToString();
        lock (_waking)
        {
            if (!_canWake)
                return;

            var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
            SDL_PushEvent(&quit);
        }
    }
}
