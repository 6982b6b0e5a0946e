/*
 * Fills a small table from JSON and checks which rows it keeps, when its hooks run and how it
 * refuses bad input. Table records the hooks in one list, so their order and any missing "done"
 * can be seen.
 */
using System.Text.Json.Nodes;
using Tillaro.Game.Core;

namespace Tillaro.Tests.Game.Core;

public sealed class DataStorageTests : IDisposable
{
    private readonly Table _table = new();

    /// <summary>
    /// The storage manager is reached through a static instance, so its state has to be cleared
    /// between tests.
    /// </summary>
    public void Dispose() => StaticState.Clear();

    [Fact]
    public void KeepsAcceptedRowsInFileOrderUntilARestart()
    {
        Fill("""[{"id":7},{"id":-1},{"id":2}]""");
        // A table that is already filled ignores this second Init: neither the rows nor the hooks
        // change until ResetAll.
        Fill("""[{"id":9}]""");
        Assert.Equal([7, 2], _table.GetData().Select(row => row.GetId()));
        Assert.Equal(["7", "2", "done"], _table.Hooks);

        DataStorageManager.Instance.ResetAll();
        Fill("""[{"id":9}]""");
        Assert.Equal((null, 9), (_table.GetById(7), _table.GetById(9)?.GetId()));
    }

    [Theory]
    [InlineData("""[{"id":1},{"id":1}]""", "row 2: the id 1 is used twice")]
    [InlineData("""[{"id":1},{"id":"two"}]""", "row 2: \"id\" must be a whole number from -2147483648 to 2147483647")]
    [InlineData("""[{"id":1},2]""", "entry 2 must be an object")]
    public void ABadRowIsNamedAndLeavesTheTableUnfinished(string json, string complaint)
    {
        Assert.Equal(complaint, Assert.Throws<FormatException>(() => Fill(json)).Message);
        // The first row had passed its hook before the second failed, and InitCompleted did not
        // run.
        Assert.Equal(["1"], _table.Hooks);
    }

    private void Fill(string json) => _table.Init(JsonNode.Parse(json)!.AsArray());

    private sealed class Row : IDataStorageObject
    {
        private int _id;

        /// <summary>
        /// A negative id makes Init return false, which keeps the row out of the table without an
        /// error.
        /// </summary>
        public bool Init(JsonObject data) => (_id = data.RequireInt("id")) >= 0;

        public int GetId() => _id;
    }

    private sealed class Table() : BaseDataStorage<Row>("rows")
    {
        public List<string> Hooks { get; } = [];

        protected override void DataObjectReaded(Row obj) => Hooks.Add($"{obj.GetId()}");

        protected override void InitCompleted() => Hooks.Add("done");
    }
}
