using System.Buffers;
using System.IO.Pipelines;
using System.Threading.Tasks.Sources;
using Zorv.Server;

namespace Zorv.Tests;

/// <summary>The gate's watch over a connection's reads leaves what the web host reads as the web host would have read it.</summary>
public sealed class WatchedConnectionTests
{
    /// <summary>
    /// A read that was pending when asked for and has completed by the time it is looked at, as happens under load: its result can be
    /// taken once, and the web host takes it after the watch has seen it.
    /// </summary>
    [Fact]
    public async Task AReadThatCompletesAsItIsAskedForIsTakenOnce()
    {
        int heard = 0;
        var reader = new JustCompleted(new ReadOnlySequence<byte>("GET"u8.ToArray()));
        var watched = new ConnectionGate.Watched(new DuplexPipe(reader, new Pipe().Writer), () => heard++, _ => { });

        var read = await watched.Input.ReadAsync(TestContext.Current.CancellationToken);

        Assert.Equal(3, read.Buffer.Length);
        Assert.Equal(1, heard);
    }

    /// <summary>Each read is a pending one that completes before its caller looks; as with a pipe, its result may be taken once.</summary>
    sealed class JustCompleted(ReadOnlySequence<byte> data) : PipeReader, IValueTaskSource<ReadResult>
    {
        ManualResetValueTaskSourceCore<ReadResult> core;

        public override ValueTask<ReadResult> ReadAsync(CancellationToken cancellation = default)
        {
            core.Reset();
            core.SetResult(new ReadResult(data, false, false));
            return new(this, core.Version);
        }

        public ReadResult GetResult(short token)
        {
            var result = core.GetResult(token);
            core.Reset();
            return result;
        }

        public ValueTaskSourceStatus GetStatus(short token) => core.GetStatus(token);

        public void OnCompleted(Action<object?> continuation, object? state, short token, ValueTaskSourceOnCompletedFlags flags) =>
            core.OnCompleted(continuation, state, token, flags);

        public override bool TryRead(out ReadResult result)
        {
            result = default;
            return false;
        }

        public override void AdvanceTo(SequencePosition consumed)
        {
        }

        public override void AdvanceTo(SequencePosition consumed, SequencePosition examined)
        {
        }

        public override void CancelPendingRead()
        {
        }

        public override void Complete(Exception? exception = null)
        {
        }
    }

    sealed record DuplexPipe(PipeReader Input, PipeWriter Output) : IDuplexPipe;
}
