#pragma warning disable IDE0161
namespace Vellmoor.Engine.Drawing { }
namespace Vellmoor.Engine.Motion { }
