/*
 * Checks that `Secrets.Masked` hides the values of secret names in a log line and leaves the rest
 * of the line as it was. The names are crossed with line forms, in which NAME is a placeholder,
 * and each pair gives one theory case. Two further theories fix the limits: where a masked value
 * ends, and which lines must come back unchanged. `Masked` is called with the line alone, so the
 * cases share only constant tables and can run in any order.
 */
using Tillaro.Game.Core.Net;

namespace Tillaro.Tests.Game.Core.Net;

public sealed class SecretsTests
{
    /// <summary>
    /// The spellings differ in case, in underscores and in how the underscore is escaped: `%5F` and
    /// `%5f` must both match. With 16 names and 5 forms the theory runs 80 cases, so a name added
    /// here is tried in every form.
    /// </summary>
    private static readonly string[] _names =
    [
        "session_key", "sessionKey", "SESSION_KEY", "session%5Fkey", "session_secret_key", "sessionSecretKey",
        "auth_sig", "authSig", "sig", "access_token", "accessToken", "access%5Ftoken", "access%5ftoken",
        "unicorn", "oksessionkey", "okSecret",
    ];

    /// <summary>Each line with NAME in it, as it is written and as it must be logged.</summary>
    private static readonly (string Line, string Logged)[] _forms =
    [
        ("""{"NAME":"v4lue","gold":5}""", """{"NAME":***,"gold":5}"""),
        ("""{'NAME': 'v4lue', 'gold': 5}""", """{'NAME': ***, 'gold': 5}"""),
        ("""{"echo":"{\"NAME\":\"v4lue\",\"gold\":5}"}""", """{"echo":"{\"NAME\":***,\"gold\":5}"}"""),
        ("GET /api?NAME=v4lue&gold=5 failed", "GET /api?NAME=***&gold=5 failed"),
        ("back=%2Fapi%3Fgold%3D5%26NAME%3Dv4lue%26n%3D1", "back=%2Fapi%3Fgold%3D5%26NAME%3D***%26n%3D1"),
    ];

    public static TheoryData<string, string> EachNameInEachForm
    {
        get
        {
            var lines = new TheoryData<string, string>();
            foreach (var name in _names)
            {
                // The ordinal, case-sensitive replacement touches only the capital NAME. For `sig`
                // the fourth form becomes `GET /api?sig=v4lue&gold=5 failed`, and `sig=***` is
                // expected.
                foreach (var (line, logged) in _forms)
                    lines.Add(
                        line.Replace("NAME", name, StringComparison.Ordinal),
                        logged.Replace("NAME", name, StringComparison.Ordinal));
            }

            return lines;
        }
    }

    [Theory]
    [MemberData(nameof(EachNameInEachForm))]
    public void EachSecretIsMaskedWhereverItsNameIsWritten(string line, string logged) =>
        Assert.Equal(logged, Secrets.Masked(line));

    /// <summary>
    /// The end of a value depends on how it starts. An escaped quote or the other kind of quote
    /// does not close a string, a bare number stops at the comma, a query value stops at `&amp;`,
    /// and a string that is cut short is masked to the end of the line.
    /// </summary>
    [Theory]
    [InlineData("""{"unicorn" : "a\"b,c","gold":5}""", """{"unicorn" : ***,"gold":5}""")]
    [InlineData("""{"SIG":12345,"gold":5}""", """{"SIG":***,"gold":5}""")]
    [InlineData("""{"sig":"it's","sessionKey":'x"y',"n":1}""", """{"sig":***,"sessionKey":***,"n":1}""")]
    [InlineData("""{"unicorn":"cut sho""", """{"unicorn":***""")]
    [InlineData("GET /x?okid=7&oksecret=abc&n=1 failed", "GET /x?okid=7&oksecret=***&n=1 failed")]
    public void AValueIsMaskedToItsEnd(string line, string logged) => Assert.Equal(logged, Secrets.Masked(line));

    /// <summary>
    /// A name counts only as a whole and only with a value after it. So `sig` must not match inside
    /// `signal`, `my_sig` or `my%5Fsig`, and a secret's name in plain prose or as a value, as in
    /// `page=sig`, hides nothing.
    /// </summary>
    [Theory]
    [InlineData("""{"index":423,"message":"Unknown unicorn"}""")]
    [InlineData("""{"signal":"on","design":"Ann","my_sig":"x","session_keys":2,"token":"t"}""")]
    [InlineData("GET /api?signature=2&page=sig&mysig=3&access_tokens=4&my%5Fsig=5")]
    [InlineData("back=%2Fapi%3Fmy%5Fsig%3D1%26signed%3D2")]
    [InlineData("Тебе подарок от друга: sig, session_key и access_token")]
    public void ALineWithoutANamedSecretIsLeftAlone(string line) => Assert.Equal(line, Secrets.Masked(line));
}
