namespace Vellmoor.Analytics;

/// <summary>Base of every payload. Field names and their order are the warehouse's format.</summary>
public abstract class AnalyticsEventBase
{
    public int game_subversion = 2;

    public abstract string GetEventName();
}

/// <summary>The first start of an installation.</summary>
public sealed class AnalyticsEventRegistration : AnalyticsEventBase
{
    public string app_version_client = "";
    public string app_version_server = "";
    public string country = "";
    public string device = "";
    public string game_fb_id = "";
    public string invited_by = "";
    public string language = "";
    public string login_type = "";
    public string tam_id = "";
    public string platform = "";
    public string portal_fb_id = "";
    public string register_ip = "";
    public int register_time;
    public string session_token = "";
    public string url = "";
    public string user_type = "";

    public override string GetEventName() => "registration";
}

/// <summary>The start of a run.</summary>
public sealed class AnalyticsEventLogin : AnalyticsEventBase
{
    public string app_version_client = "";
    public string app_version_server = "";
    public string device = "";
    public string login_ip = "";
    public string login_type = "";
    public string platform = "";
    public string url = "";

    public override string GetEventName() => "login";
}

/// <summary>What the device is and can do; memory in megabytes.</summary>
public sealed class AnalyticsEventCapabilities : AnalyticsEventBase
{
    public string device_model = "";
    public int dpi;
    public int graphics_memory_size;
    public string language = "";
    public string os = "";
    public string os_version = "";
    public int resolution_x;
    public int resolution_y;
    public int system_memory_size;

    public override string GetEventName() => "capabilities";
}

/// <summary>The platform has given an advertising id.</summary>
public sealed class AnalyticsEventDeviceAdvertisingId : AnalyticsEventBase
{
    public string platform = "";
    public string id = "";
    public bool tracking_enabled;

    public override string GetEventName() => "device_ad_id_obtained";
}

/// <summary>A tutorial step was shown.</summary>
public sealed class AnalyticsEventTutorialStep : AnalyticsEventBase
{
    public string tutorial_version = "";
    public int step;
    public int level;
    public string action = "";

    public override string GetEventName() => "tutorial_step";
}

/// <summary>The attribution service has given an id.</summary>
public sealed class AnalyticsEventAttributionIdObtained : AnalyticsEventBase
{
    public string attribution_id = "";

    public override string GetEventName() => "attribution_id_obtained";
}

/// <summary>The attribution service has told where the installation came from.</summary>
public sealed class AnalyticsEventAttributionConversionData : AnalyticsEventBase
{
    public string attribution_id = "";
    public string conversion_data = "";

    public override string GetEventName() => "attribution";
}

/// <summary>The game is still running.</summary>
public sealed class AnalyticsEventSync : AnalyticsEventBase
{
    public override string GetEventName() => "sync";
}
