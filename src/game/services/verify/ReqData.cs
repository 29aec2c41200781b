namespace PetClinic.Game.Services.VornIdVerify;

/// <summary>The verify request, whose fields are written in this order.</summary>
public sealed record ReqData(string date, string id, string name, string app_id);
