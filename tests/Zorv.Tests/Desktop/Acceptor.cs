using System.Net;
using System.Net.Sockets;

namespace Zorv.Tests;

/// <summary>A program on a loopback port that takes every connection and serves each in the background, until it is disposed.</summary>
abstract class Acceptor : IDisposable
{
    readonly TcpListener listener;

    /// <exception cref="SocketException">The port is taken.</exception>
    protected Acceptor(IPAddress address, int port)
    {
        listener = new(address, port);
        listener.Start();
    }

    public int Port => ((IPEndPoint)listener.LocalEndpoint).Port;

    public string Url => $"http://{listener.LocalEndpoint}";

    public virtual void Dispose() => listener.Stop();

    /// <summary>For the last line of a constructor, once all that <see cref="Serve"/> reads is in place.</summary>
    protected void Accept() => _ = Task.Run(async () =>
    {
        while (true)
            _ = Serve(await listener.AcceptTcpClientAsync());
    });

    protected abstract Task Serve(TcpClient connection);
}
