using System.Collections.Concurrent;
using System.Text;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;

namespace Brenmoor.Game.Tests.CustomLevels;

/// <summary>A web server on a loopback port that answers whatever, and whenever, a test tells it to.</summary>
internal sealed class ScriptedServer : IDisposable
{
    private readonly WebApplication _app;

    public ScriptedServer()
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().UseUrls("http://127.0.0.1:0");
        _app = builder.Build();
        _app.Run(Serve);
        _app.StartAsync().GetAwaiter().GetResult();
        Port = new Uri(_app.Urls.Single()).Port;
    }

    public int Port { get; }

    public int Status { get; set; } = 200;

    /// <summary>The reply to a path; null breaks the connection off.</summary>
    public Func<string, string?> Answer { get; set; } = _ => null;

    /// <summary>What the reply to a path waits for.</summary>
    public Func<string, Task> Delay { get; set; } = _ => Task.CompletedTask;

    /// <summary>The method, path, content type and body of every request.</summary>
    public ConcurrentQueue<string> Requests { get; } = new();

    public void Dispose() => ((IDisposable)_app).Dispose();

    private async Task Serve(HttpContext context)
    {
        var (request, path) = (context.Request, context.Request.Path.ToString());
        var (answer, delay) = (Answer(path), Delay(path));
        using var body = new StreamReader(request.Body, Encoding.UTF8);
        Requests.Enqueue($"{request.Method} {path} {request.ContentType} {await body.ReadToEndAsync()}".TrimEnd());
        await delay.WaitAsync(context.RequestAborted);
        if (answer is null)
        {
            context.Abort();
            return;
        }

        context.Response.StatusCode = Status;
        await context.Response.WriteAsync(answer);
    }
}
