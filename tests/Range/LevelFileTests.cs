/*
 * Checks where the range gets its levels: from a file on a level server or from the XML built into
 * the game. A loopback listener plays the server, and each call of Serve answers one request by
 * hand, so a test decides what the game receives and when. The distance shown for the first level
 * tells which source won, 10m for the built-in levels and 42m for the served ones. A separate
 * table feeds altered XML directly to the parser.
 */
using System.Net.Sockets;
using System.Text;
using Kestrova.Game.App;
using Kestrova.Game.Range;
using Kestrova.Game.Range.Levels;

namespace Kestrova.Tests.Range;

public sealed class LevelFileTests : IDisposable
{
    const string BuiltInDistance = "10m", ServedDistance = "42m";

    /// <summary>
    /// The space and plus sign around 42 also check that the parser accepts a padded, signed
    /// number.
    /// </summary>
    static readonly string Served = LevelManagerScript.localXml.Replace("<metres>10<", "<metres> +42 <", StringComparison.Ordinal);

    /// <summary>
    /// Port 0 lets the system pick a free port, which OpenLevelList reads back from LocalEndpoint.
    /// </summary>
    readonly TcpListener server = new(System.Net.IPAddress.Loopback, 0);

    public LevelFileTests() => server.Start();

    public void Dispose() => server.Dispose();

    /// <summary>
    /// A good, missing or oversized answer settles the levels, so the later good file changes
    /// nothing. The malformed one leaves them open, and the second visit takes the served file.
    /// </summary>
    [Theory]
    [InlineData("good", ServedDistance, ServedDistance)]
    [InlineData("missing", BuiltInDistance, BuiltInDistance)]
    [InlineData("oversized", BuiltInDistance, BuiltInDistance)]
    [InlineData("malformed", BuiltInDistance, ServedDistance)]
    public void The_first_answer_settles_the_levels_unless_it_cannot_be_read(string answer, string firstVisit, string secondVisit)
    {
        using Rig game = OpenLevelList();
        Assert.True(game.IsShown("levelsWaiting") && !game.IsShown("level_1"));
        // The oversized body is valid XML padded with as many spaces as the limit allows in total,
        // so only its length is wrong. The malformed one loses its last 40 characters and with
        // them its closing tags.
        Serve(game, answer == "missing" ? "404 Not Found" : "200 OK", answer switch
        {
            "oversized" => Served + new string(' ', LevelManagerScript.LevelFileSizeLimit),
            "malformed" => Served[..^40],
            _ => Served,
        });
        Assert.Equal(firstVisit, game.Text("distance_1"));

        game.Tap("btn_back").Tap("btn_modes").Wait(0.3f);
        Serve(game, "200 OK", Served);
        Assert.Equal(secondVisit, game.ChooseRangeWeapon(GameModeSelection.PrecisionMode, 0).Text("distance_1"));
    }

    /// <summary>
    /// The listener is started but nothing accepts the connection, so only the timeout of 0.3
    /// seconds can end the wait.
    /// </summary>
    [Fact]
    public void A_server_that_never_answers_is_given_up()
    {
        using Rig game = OpenLevelList(TimeSpan.FromSeconds(0.3));
        Assert.Equal(BuiltInDistance, game.AwaitDownloads().Text("distance_1"));
    }

    /// <summary>
    /// The score rows mark a boundary: 30 is taken and 31 is not, which matches three shots at ten
    /// points each.
    /// </summary>
    [Theory]
    [InlineData("<timed>False<", "<timed> TRUE <", true)]
    [InlineData("<timed>False<", "<timed>1<", false)]
    [InlineData("<score>14<", "<score>14.5<", false)]
    [InlineData("<shots>3<", "<shots>0<", false)]
    [InlineData("<shots>3<", "<shots>31<", false)]
    [InlineData("<metres>10<", "<metres>5000<", false)]
    [InlineData("<metres>10<", "<metres>-5<", false)]
    [InlineData("<score>14<", "<score>30<", true)]
    [InlineData("<score>14<", "<score>31<", false)]
    [InlineData("<metres>10<", "<metres>99999999999<", false)]
    [InlineData("<seconds>0</seconds>", "", false)]
    [InlineData("sniperLevel>", "other>", false)]
    [InlineData("<levels>", "<!DOCTYPE levels [<!ENTITY a 'b'>]><levels>", false)]
    public void Only_a_file_whose_every_level_can_be_played_is_taken(string old, string replacement, bool taken)
    {
        using Rig game = Rig.OpenEmpty();
        string file = LevelManagerScript.localXml.Replace(old, replacement, StringComparison.Ordinal);
        Assert.Equal(taken, LevelFile.TryParse(file) is not null);
    }

    Rig OpenLevelList(TimeSpan? timeout = null)
    {
        var game = new Rig("--level-server", $"http://{server.LocalEndpoint}");
        // Set before the range is opened, so that the request made from there already runs under
        // it.
        game.Stage.Host.Web.Timeout = timeout ?? game.Stage.Host.Web.Timeout;
        return game.StartRange().ChooseRangeWeapon(GameModeSelection.PrecisionMode, 0);
    }

    /// <summary>
    /// Accepting blocks the test, so the steps before this call must already have started the
    /// request.
    /// </summary>
    void Serve(Rig game, string status, string body)
    {
        using TcpClient connection = server.AcceptTcpClient();
        using var request = new StreamReader(connection.GetStream());
        Assert.Equal($"GET {LevelManagerScript.LevelFilePath} HTTP/1.1", request.ReadLine());

        // Not awaited: the game stops listening to a file that is too long.
        string answer = $"HTTP/1.1 {status}\r\nConnection: close\r\nContent-Length: {body.Length}\r\n\r\n{body}";
        // ASCII gives one byte for each character, which is what makes body.Length a correct
        // Content-Length.
        _ = connection.GetStream().WriteAsync(Encoding.ASCII.GetBytes(answer)).AsTask();
        // The download has to finish before the method returns, because leaving it closes the
        // connection.
        game.AwaitDownloads();
    }
}
