namespace VuziDadori.Server.Hosting;

/// <summary>A TLS certificate: a PEM file with its key file, or a PFX file with its password.</summary>
public sealed class CertificateSettings
{
    public string? Path { get; init; }
    public string? KeyPath { get; init; }
    public string? Password { get; init; }
}
