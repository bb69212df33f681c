using System.Runtime.InteropServices;

namespace Kelvaroshin.Desktop;

/// <summary>Turns the signals that would end the process into a request, so that the game can save first.</summary>
sealed class QuitSignals : IDisposable
{
    readonly PosixSignalRegistration[] registrations;
    volatile bool requested;

    public QuitSignals() =>
        registrations = Array.ConvertAll(
            [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP],
            signal => PosixSignalRegistration.Create(signal, context => context.Cancel = requested = true)
        );

    public bool Requested => requested;

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());
}
