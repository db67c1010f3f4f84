using System.Formats.Asn1;
using System.Security.Cryptography.X509Certificates;

namespace Furlo.Desktop;

/// <summary>Reads where a certificate says that its revocation lists (CRLs) are.</summary>
internal static class RevocationLists
{
    /// <summary>The extension that names them: the CRL distribution points.</summary>
    private const string Extension = "2.5.29.31";

    /// <summary>The addresses of the lists that a certificate names, as far as they can be read.</summary>
    public static List<string> Addresses(X509Certificate2 certificate)
    {
        var addresses = new List<string>();
        if (certificate.Extensions[Extension] is not { } extension)
            return addresses;

        // Each distribution point may name itself in full ([0] within [0]): general names, of which addresses are [6].
        var full = new Asn1Tag(TagClass.ContextSpecific, 0, isConstructed: true);
        var address = new Asn1Tag(TagClass.ContextSpecific, 6);
        try
        {
            var points = new AsnReader(extension.RawData, AsnEncodingRules.DER).ReadSequence();
            while (points.HasData)
            {
                var point = points.ReadSequence();
                if (!point.HasData || point.PeekTag() != full)
                    continue;
                var name = point.ReadSequence(full);
                if (!name.HasData || name.PeekTag() != full)
                    continue;
                var names = name.ReadSequence(full);
                while (names.HasData)
                {
                    if (names.PeekTag() == address)
                        addresses.Add(names.ReadCharacterString(UniversalTagNumber.IA5String, address));
                    else
                        names.ReadEncodedValue();
                }
            }
        }
        catch (AsnContentException)
        {
            // A warning is all that these are for: what could be read is enough.
        }

        return addresses;
    }
}
