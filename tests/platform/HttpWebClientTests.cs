/*
 * Tests the probe client against a real listener on the loopback address, with Answer playing the
 * server and TestClock driving the timeout. ProbeAsync returns null for success and an error
 * otherwise. Each exchange starts the probe, accepts its connection and only then awaits the
 * result.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Vantora.Tests.Platform;

public sealed class HttpWebClientTests : IDisposable
{
    /// <summary>
    /// Port 0 lets the system choose a free port, which is known only after Start; the constructor
    /// therefore reads the endpoint afterwards.
    /// </summary>
    private readonly TcpListener server = new(IPAddress.Loopback, 0);
    private readonly TestClock time = new();
    private readonly Uri address;

    public HttpWebClientTests()
    {
        server.Start();
        address = new Uri($"http://{server.LocalEndpoint}/probe");
    }

    [Theory]
    [InlineData(200, true)]
    [InlineData(204, true)]
    [InlineData(400, false)]
    [InlineData(500, false)]
    public async Task TheStatusDecidesAndTheBodyIsNotAwaited(int status, bool online)
    {
        // Must not be awaited yet: the server answers only on the next line, and the test clock
        // would never bring the timeout.
        Task<string?> error = new HttpWebClient(time).ProbeAsync(address);
        using Socket connection = await Answer(server, status);
        Assert.Equal(online, await error is null);
    }

    [Fact]
    public async Task ARefusalIsAnErrorUntilTheServerIsBack()
    {
        // The substitute takes the place of whatever address is passed, so the probe to port 1
        // still reaches this test's listener.
        var client = new HttpWebClient(time, substitute: address);
        var overridden = new Uri("http://127.0.0.1:1/");
        server.Stop();
        Assert.NotNull(await client.ProbeAsync(overridden));

        // Listens on the same port again, so the same client can succeed after its failure.
        using var back = new TcpListener(IPAddress.Loopback, address.Port);
        back.Start();
        Task<string?> error = client.ProbeAsync(overridden);
        using Socket connection = await Answer(back, 200);
        Assert.Null(await error);
    }

    [Fact]
    public async Task SilenceIsAnErrorAfterTenSeconds()
    {
        Task<string?> error = new HttpWebClient(time).ProbeAsync(address);
        using Socket connection = await server.AcceptSocketAsync();

        // The connection has been accepted by now, so the probe is under way before the clock
        // moves.
        time.Advance(TimeSpan.FromSeconds(9.9));
        Assert.False(error.IsCompleted);
        time.Advance(TimeSpan.FromSeconds(0.1));
        Assert.NotNull(await error);
    }

    public void Dispose() => server.Dispose();

    // Promises a body that never comes.
    private static async Task<Socket> Answer(TcpListener listener, int status)
    {
        Socket connection = await listener.AcceptSocketAsync();
        byte[] request = new byte[1024];
        // The space after the path makes sure that the whole path is matched.
        Assert.StartsWith("GET /probe ", Encoding.ASCII.GetString(request, 0, await connection.ReceiveAsync(request)));
        await connection.SendAsync(Encoding.ASCII.GetBytes($"HTTP/1.1 {status} Status\r\nContent-Length: 1000\r\n\r\n"));
        return connection;
    }
}
