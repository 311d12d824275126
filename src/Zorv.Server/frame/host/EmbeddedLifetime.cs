/*
 * A host lifetime that starts and stops without touching signals, beside a separate wait for
 * programs that do want signals to stop the server.
 */
using System.Runtime.InteropServices;
using Microsoft.Extensions.Hosting;

namespace Zorv.Server;

/// <summary>Leaves Ctrl+C and termination signals to the program that holds the server; the stock lifetime would swallow them.</summary>
sealed class EmbeddedLifetime : IHostLifetime
{
    public static async Task WaitForStopSignalAsync(IHostApplicationLifetime lifetime)
    {
        void Stop(PosixSignalContext signal)
        {
            // Without this the signal's default action would end the process before the host could
            // shut down in order.
            signal.Cancel = true;
            lifetime.StopApplication();
        }

        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        // Stopping by any route cancels this endless delay; the suppressed cancellation lets the
        // method return normally and drop both registrations.
        await Task.Delay(Timeout.Infinite, lifetime.ApplicationStopping).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
    }

    public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

    public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
}
