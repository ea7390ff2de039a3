using System.Globalization;
using Newtonsoft.Json;
using Zumi.Game.Engagement.Tutorial;

namespace Zumi.Game.Presentation.House;

public delegate void OnChangeContextDelegate(HouseContextEnum context);

/// <summary>Holds the current house context and the way to it, saves both, and announces every change.</summary>
public sealed class SpaceContextManager(HouseContextEnum initialContext, IDatabaseProvider databaseProvider)
{
    private const int MaxHistoryLength = 10;
    private const string SelectZumiContextsQuery = "SELECT * FROM HouseContextDAO WHERE Id = 'zumi'";

    private readonly IDatabase database = databaseProvider.GetDatabase(typeof(HouseContextDAO));
    private readonly List<ContextData> contextHistory = [];
    private readonly Dictionary<HouseContextEnum, List<Func<bool>>> contextExtraCheck = [];
    private readonly string sessionID = Time.LocalNow.ToString("O", CultureInfo.InvariantCulture);
    private bool contextChangeBlocked;

    public event OnChangeContextDelegate? OnChangeContext;

    /// <summary>Follows <see cref="OnChangeContext"/> on a step back, with the context that was left.</summary>
    public event OnChangeContextDelegate? OnChangeToPreviousContext;

    public HouseContextEnum CurrentContext { get; private set; } = initialContext;

    /// <summary>True while the pet is still where an earlier run of the game left it.</summary>
    public bool IsCurrentContextLoaded => HasPreviousContext() && contextHistory[^1].SessionID != sessionID;

    public bool IsContextEventsNull => OnChangeContext is null && OnChangeToPreviousContext is null;

    public async Task Init()
    {
        var rows = await database.ReadQueryAsync<HouseContextDAO>(SelectZumiContextsQuery);
        if (rows is not [var row, ..] || !Services.Get<TutorialWrapper>().IsTutorialOver)
        {
            return;
        }

        var resumable = BundleResources.LoadAllAssets<AvailableContextToStart>(AvailableContextToStart.Bundle);
        if (resumable.Any(config => config.Contexts.Contains(row.ContextEnum)))
        {
            CurrentContext = row.ContextEnum;
            contextHistory.AddRange(ReadHistory(row.ContextHistory ?? ""));
        }
    }

    /// <summary>Does nothing, and says nothing, when changes are blocked, the context is current or a check refuses it.</summary>
    public void ChangeContext(HouseContextEnum newContext, bool useSessionID = true) => TryChange(newContext, useSessionID);

    public void ChangeToPreviousContext()
    {
        var left = CurrentContext;
        if (!HasPreviousContext() || !TryChange(GetPreviousContext(), useSessionID: true))
        {
            return;
        }

        OnChangeToPreviousContext?.Invoke(left);

        // The save keeps these two, which is what makes IsCurrentContextLoaded true after a restart.
        var count = Math.Min(2, contextHistory.Count);
        contextHistory.RemoveRange(contextHistory.Count - count, count);
    }

    public bool HasPreviousContext() => contextHistory.Count > 0;

    public HouseContextEnum GetPreviousContext() => HasPreviousContext() ? contextHistory[^1].HouseContext : HouseContextEnum.None;

    /// <summary>Adds a veto: the context can be entered only while <paramref name="func"/> answers true.</summary>
    public void AddExtraCheck(HouseContextEnum houseContextEnum, Func<bool> func)
    {
        contextExtraCheck.TryAdd(houseContextEnum, []);
        contextExtraCheck[houseContextEnum].Add(func);
    }

    public void RemoveExtraCheck(HouseContextEnum houseContextEnum, Func<bool> func) =>
        contextExtraCheck.GetValueOrDefault(houseContextEnum)?.Remove(func);

    public bool PerformCheck(HouseContextEnum houseContextEnum) =>
        contextExtraCheck.GetValueOrDefault(houseContextEnum)?.TrueForAll(check => check()) ?? true;

    public void BlockContextChange(bool block) => contextChangeBlocked = block;

    private static IEnumerable<ContextData> ReadHistory(string json)
    {
        try
        {
            return JsonConvert.DeserializeObject<ContextData[]>(json) ?? [];
        }
        catch (JsonException error)
        {
            Log.Warning(error.Message);
            return ReadEarlierHistory(json);
        }
    }

    private static IEnumerable<ContextData> ReadEarlierHistory(string json)
    {
        try
        {
            return JsonConvert.DeserializeObject<HouseContextEnum[]>(json)?.Select(context => new ContextData(context, "")) ?? [];
        }
        catch (JsonException)
        {
            return [];
        }
    }

    private bool TryChange(HouseContextEnum newContext, bool useSessionID)
    {
        if (contextChangeBlocked || newContext == CurrentContext || !PerformCheck(newContext))
        {
            return false;
        }

        contextHistory.Add(new ContextData(CurrentContext, useSessionID ? sessionID : ""));
        contextHistory.RemoveRange(0, Math.Max(0, contextHistory.Count - MaxHistoryLength));
        CurrentContext = newContext;
        database.InsertDataAsync(new HouseContextDAO { ContextEnum = newContext, ContextHistory = JsonConvert.SerializeObject(contextHistory) });
        OnChangeContext?.Invoke(newContext);
        return true;
    }

    /// <summary>A context that was left, and the run of the game in which that happened.</summary>
    private readonly record struct ContextData(HouseContextEnum HouseContext, string SessionID);
}
