global using Velm.Platform.Hosting;
global using Velm.Platform.Input;
global using Velm.Platform.Maths;
global using Velm.Platform.Physics;
global using Velm.Platform.Rendering;
global using Velm.Platform.Scenes;
global using Velm.Platform.Timing;
global using Velm.Platform.UI;
