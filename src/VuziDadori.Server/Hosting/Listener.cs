/*
 * Builds and starts a Kestrel host that passes its requests to one delegate. Start checks the
 * addresses before it builds anything, and turns the usual start-up failures into a
 * SetupException. The caller owns the application it returns and must stop and dispose it, since
 * no signal will.
 */
using System.Net.Sockets;
using System.Security.Cryptography;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace VuziDadori.Server.Hosting;

/// <summary>The barest web host: no settings files, watchers, console output or signal handlers.</summary>
static class Listener
{
    const int LargestBody = 8 * 1024;
    static readonly TimeSpan ShutdownGrace = TimeSpan.FromSeconds(2);

    public static async Task<WebApplication> Start(ServerOptions options, RequestDelegate answer)
    {
        // Empty entries are kept, so a stray ';' at the end yields an empty address, which Check
        // refuses.
        var urls = options.Urls.Split(';', StringSplitOptions.TrimEntries);
        foreach (var url in urls)
            Check(url, options.Certificate);

        var builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = AppContext.BaseDirectory });
        // When one service is resolved the last registration wins, so this one displaces the
        // host's own lifetime.
        builder.Services.AddSingleton<IHostLifetime, OwnedLifetime>();
        builder.Services.Configure<HostOptions>(host => host.ShutdownTimeout = ShutdownGrace);
        builder.WebHost.UseKestrelCore().UseUrls(urls);
        builder.WebHost.ConfigureKestrel(kestrel => kestrel.Limits.MaxRequestBodySize = LargestBody);
        // UseKestrelCore leaves HTTPS configuration out, so it is added only when there is a
        // certificate to read.
        if (options.Certificate is { } certificate)
            builder.WebHost.UseKestrelHttpsConfiguration().ConfigureKestrel(k => k.Configure(ForKestrel(certificate)));

        var app = builder.Build();
        // This overload adds the delegate as the end of the pipeline and returns at once; it does
        // not block as the Run that takes an address does.
        app.Run(answer);
        try
        {
            await app.StartAsync();
            return app;
        }
        catch (CryptographicException e)
        {
            // The caller never receives an application that failed to start, so it has to be
            // disposed here.
            await app.DisposeAsync();
            throw new SetupException($"Cannot read the certificate {options.Certificate?.Path}: {e.Message}", e);
        }
        catch (Exception e)
            when (e is IOException or SocketException or InvalidOperationException or UnauthorizedAccessException)
        {
            await app.DisposeAsync();
            throw new SetupException($"Cannot listen on {options.Urls}: {e.GetBaseException().Message}", e);
        }
    }

    // Kestrel reads a mistyped port as part of a host name, and then listens on port 80 of every interface.
    static void Check(string url, CertificateSettings? certificate)
    {
        if (
            !Uri.TryCreate(url.Replace("*", "0.0.0.0"), UriKind.Absolute, out var address)
            || address is not { Scheme: "http" or "https", PathAndQuery: "/" }
        )
            throw new SetupException($"'{url}' is not an address like http://127.0.0.1:5080.");
        if (address.Scheme == "https" && string.IsNullOrEmpty(certificate?.Path))
            throw new SetupException($"{url} needs a certificate: set Certificate:Path.");
    }

    static IConfiguration ForKestrel(CertificateSettings certificate) =>
        new ConfigurationBuilder()
            .AddInMemoryCollection([
                new("Certificates:Default:Path", FullPath(certificate.Path)),
                new("Certificates:Default:KeyPath", FullPath(certificate.KeyPath)),
                new("Certificates:Default:Password", certificate.Password),
            ])
            .Build();

    /// <summary>
    /// Resolves a relative path against the working directory, where Kestrel would look under the
    /// content root, which is the program's folder.
    /// </summary>
    static string? FullPath(string? path) => string.IsNullOrEmpty(path) ? null : Path.GetFullPath(path);

    /// <summary>Takes the place of the default lifetime, which would capture Ctrl-C for the whole process.</summary>
    sealed class OwnedLifetime : IHostLifetime
    {
        /// <summary>
        /// Already complete, so that starting goes straight on; stopping comes from the owner's
        /// call to StopAsync.
        /// </summary>
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
