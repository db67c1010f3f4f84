/*
 * Lets the test mail server present a certificate chain in its TLS handshake. CreateListener opens
 * the port, the listener wraps each accepted socket in a Pipe, and UpgradeAsync turns that Pipe
 * from plain to encrypted when the server asks for it. The intermediates are handed down unchanged
 * to each connection.
 */
using System.IO.Pipelines;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Authentication;
using System.Security.Cryptography.X509Certificates;
using SmtpServer;
using SmtpServer.IO;
using SmtpServer.Net;

namespace Furlo.Desktop.Tests;

/// <summary>
/// Connections on which the mail server sends its intermediate authorities with its certificate, as a real one does.
/// The server's own TLS sends the certificate alone.
/// </summary>
internal sealed class ChainListenerFactory(X509Certificate2Collection intermediates) : IEndpointListenerFactory
{
    public IEndpointListener CreateListener(IEndpointDefinition endpointDefinition)
    {
        var listener = new TcpListener(endpointDefinition.Endpoint);
        listener.Start();
        return new Listener(listener, intermediates);
    }

    private sealed class Listener(TcpListener listener, X509Certificate2Collection intermediates) : IEndpointListener
    {
        public async Task<ISecurableDuplexPipe> GetPipeAsync(ISessionContext context, CancellationToken cancellationToken)
        {
            var socket = await listener.AcceptSocketAsync(cancellationToken);
            // The stream owns the socket, so disposing the pipe also closes the connection.
            return new Pipe(new NetworkStream(socket, ownsSocket: true), intermediates);
        }

        public void Dispose() => listener.Stop();
    }

    private sealed class Pipe(Stream stream, X509Certificate2Collection intermediates) : ISecurableDuplexPipe
    {
        // The plain stream stays open under the encrypted one that takes its place.
        private static readonly StreamPipeReaderOptions Reading = new(leaveOpen: true);
        private static readonly StreamPipeWriterOptions Writing = new(leaveOpen: true);

        /// <summary>
        /// The stream in use, plain until the upgrade; IsSecure, SslProtocol and Dispose go by it.
        /// </summary>
        private Stream _stream = stream;

        public PipeReader Input { get; private set; } = PipeReader.Create(stream, Reading);

        public PipeWriter Output { get; private set; } = PipeWriter.Create(stream, Writing);

        public bool IsSecure => _stream is SslStream;

        public SslProtocols SslProtocol => (_stream as SslStream)?.SslProtocol ?? SslProtocols.None;

        /// <summary>
        /// The stream, Input and Output change only once the handshake has succeeded, so after a
        /// failure IsSecure stays false. Whoever kept the earlier Input or Output has to read the
        /// properties again after an upgrade.
        /// </summary>
        public async Task UpgradeAsync(X509Certificate certificate, SslProtocols protocols, CancellationToken cancellationToken)
        {
            var secure = new SslStream(_stream);
            // The certificate has to be an X509Certificate2, or the cast throws. Offline keeps the
            // chain from being completed by downloads, so it rests on the given intermediates.
            var chain = SslStreamCertificateContext.Create((X509Certificate2)certificate, intermediates, offline: true);
            await secure.AuthenticateAsServerAsync(
                new SslServerAuthenticationOptions { ServerCertificateContext = chain, EnabledSslProtocols = protocols },
                cancellationToken);
            (_stream, Input, Output) = (secure, PipeReader.Create(secure, Reading), PipeWriter.Create(secure, Writing));
        }

        /// <summary>
        /// After an upgrade this closes the plain stream too, since SslStream owns its inner stream
        /// by default.
        /// </summary>
        public void Dispose() => _stream.Dispose();
    }
}
