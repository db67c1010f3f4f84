using System.Net;
using System.Numerics;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace Furlo.Desktop.Tests;

/// <summary>A certificate authority of its own, which serves its revocation list (CRL) over HTTP on loopback.</summary>
internal sealed class TestAuthority : IDisposable
{
    private static readonly DateTimeOffset Now = DateTimeOffset.UtcNow;

    private readonly X509Certificate2 _certificate;
    private readonly List<byte[]> _revoked = [];
    private readonly HttpListener _listServer = new();

    public TestAuthority()
        : this(issuer: null, listUrl: null)
    {
    }

    private TestAuthority(TestAuthority? issuer, string? listUrl)
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        // A name of its own, so that no revocation list the system has kept from another run stands for this one's.
        var request = new CertificateRequest($"CN=Furlo Test Authority {Guid.NewGuid():N}", key, HashAlgorithmName.SHA256);
        request.CertificateExtensions.Add(new X509BasicConstraintsExtension(true, false, 0, true));
        var usage = X509KeyUsageFlags.KeyCertSign | X509KeyUsageFlags.CrlSign;
        request.CertificateExtensions.Add(new X509KeyUsageExtension(usage, true));
        request.CertificateExtensions.Add(new X509SubjectKeyIdentifierExtension(request.PublicKey, false));
        if (issuer is null)
            _certificate = request.CreateSelfSigned(Now.AddDays(-30), Now.AddDays(30));
        else
        {
            using var made = issuer.Sign(request, listUrl, Now.AddDays(-20), Now.AddDays(20));
            _certificate = made.CopyWithPrivateKey(key);
        }

        ListUrl = $"http://127.0.0.1:{LoopbackMailServer.FreePort()}/authority.crl";
        _listServer.Prefixes.Add(ListUrl[..(ListUrl.LastIndexOf('/') + 1)]);
        _listServer.Start();
        _ = ServeListAsync();
    }

    /// <summary>Where this authority's revocation list is served.</summary>
    public string ListUrl { get; }

    /// <summary>The authority as a client trusts it, or a server sends it with its own: without its key.</summary>
    public X509Certificate2Collection Trust => [X509CertificateLoader.LoadCertificate(_certificate.RawData)];

    /// <summary>An intermediate authority under this one, whose certificate names the given revocation list.</summary>
    public TestAuthority Delegate(string? listUrl) => new(this, listUrl);

    /// <summary>A server's certificate, with its key, for the given name.</summary>
    /// <param name="listUrl">Where the certificate says its revocation list is; none if null.</param>
    /// <param name="forClients">Whether it is meant only for a client that proves who it is, and not for a server.</param>
    public X509Certificate2 Issue(string name, string? listUrl = null, bool expired = false, bool forClients = false)
    {
        var usage = new Oid(forClients ? "1.3.6.1.5.5.7.3.2" : "1.3.6.1.5.5.7.3.1");
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest($"CN={name}", key, HashAlgorithmName.SHA256);
        request.CertificateExtensions.Add(new X509BasicConstraintsExtension(false, false, 0, true));
        request.CertificateExtensions.Add(new X509KeyUsageExtension(X509KeyUsageFlags.DigitalSignature, true));
        request.CertificateExtensions.Add(new X509EnhancedKeyUsageExtension([usage], false));
        var names = new SubjectAlternativeNameBuilder();
        names.AddDnsName(name);
        request.CertificateExtensions.Add(names.Build());
        var (from, until) = expired ? (Now.AddDays(-10), Now.AddDays(-1)) : (Now.AddDays(-1), Now.AddDays(1));
        using var signed = Sign(request, listUrl, from, until);
        using var made = signed.CopyWithPrivateKey(key);
        // Through a file's form, because some systems cannot serve TLS with a key that was never stored.
        return X509CertificateLoader.LoadPkcs12(made.Export(X509ContentType.Pkcs12), password: null);
    }

    /// <summary>Lists the certificate as revoked on the list served from now on.</summary>
    public void Revoke(X509Certificate2 certificate)
    {
        lock (_revoked)
            _revoked.Add(certificate.SerialNumberBytes.ToArray());
    }

    public void Dispose()
    {
        _listServer.Close();
        _certificate.Dispose();
    }

    private X509Certificate2 Sign(CertificateRequest request, string? listUrl, DateTimeOffset from, DateTimeOffset until)
    {
        request.CertificateExtensions.Add(X509AuthorityKeyIdentifierExtension.CreateFromCertificate(_certificate, true, false));
        if (listUrl is not null)
            request.CertificateExtensions.Add(CertificateRevocationListBuilder.BuildCrlDistributionPointExtension([listUrl]));
        return request.Create(_certificate, from, until, RandomNumberGenerator.GetBytes(16));
    }

    private async Task ServeListAsync()
    {
        for (var number = BigInteger.One; ; number++)
        {
            HttpListenerContext asked;
            try
            {
                asked = await _listServer.GetContextAsync();
            }
            catch (Exception stopped) when (stopped is HttpListenerException or ObjectDisposedException)
            {
                return;
            }

            var list = new CertificateRevocationListBuilder();
            lock (_revoked)
                _revoked.ForEach(serial => list.AddEntry(serial, Now.AddHours(-1)));
            var body = list.Build(_certificate, number, Now.AddDays(1), HashAlgorithmName.SHA256);
            asked.Response.ContentType = "application/pkix-crl";
            await asked.Response.OutputStream.WriteAsync(body);
            asked.Response.Close();
        }
    }
}
