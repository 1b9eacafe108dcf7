using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Velmora.Tests;

/// <summary>A web server on this machine that answers one request.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public LoopbackServer(string body, string status = "200 OK")
    {
        listener.Start();

        // A thread of its own: the pool's may all be busy with other tests.
        Task.Factory.StartNew(() => Answer($"HTTP/1.1 {status}\r\nConnection: close\r\n\r\n{body}"), TaskCreationOptions.LongRunning);
    }

    public string Address => $"http://{listener.LocalEndpoint}/settings.json";

    public void Dispose() => listener.Dispose();

    private void Answer(string response)
    {
        using TcpClient client = listener.AcceptTcpClient();
        using var request = new StreamReader(client.GetStream());

        // Closing with any of the request unread would reset the connection.
        while (request.ReadLine() is { Length: > 0 })
        {
        }

        client.GetStream().Write(Encoding.UTF8.GetBytes(response));
    }
}
