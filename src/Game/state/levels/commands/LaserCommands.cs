namespace Vellmoor.Commands;

/// <summary>Turns a laser source to face a side.</summary>
public sealed class LaserSourceRotateCommand : LevelCommand
{
    public LaserSourceRotateCommand(ContentLaserSource content, RotationSide newRotationSide)
    {
        AnnounceWith(newRotationSide);
        content.Rotation = newRotationSide;
    }
}

/// <summary>Lets the player push a laser source, or stops them.</summary>
public sealed class LaserSourceSetDraggableCommand : LevelCommand
{
    public LaserSourceSetDraggableCommand(ContentLaserSource content, bool isDraggable)
    {
        AnnounceWith(isDraggable);
        content.IsDraggable = isDraggable;
    }
}

/// <summary>Lets the player turn a laser source, or stops them.</summary>
public sealed class LaserSourceSetRotationableCommand : LevelCommand
{
    public LaserSourceSetRotationableCommand(ContentLaserSource content, bool isRotateable)
    {
        AnnounceWith(isRotateable);
        content.IsRotateable = isRotateable;
    }
}

/// <summary>Turns a laser filter to face a side.</summary>
public sealed class LaserFilterRotateCommand : LevelCommand
{
    public LaserFilterRotateCommand(ContentLaserFilter content, RotationSide newRotationSide)
    {
        AnnounceWith(newRotationSide);
        content.Rotation = newRotationSide;
    }
}

/// <summary>Lets the player push a laser filter, or stops them.</summary>
public sealed class LaserFilterSetDraggableCommand : LevelCommand
{
    public LaserFilterSetDraggableCommand(ContentLaserFilter content, bool isDraggable)
    {
        AnnounceWith(isDraggable);
        content.IsDraggable = isDraggable;
    }
}

/// <summary>Lets the player turn a laser filter, or stops them.</summary>
public sealed class LaserFilterSetRotationableCommand : LevelCommand
{
    public LaserFilterSetRotationableCommand(ContentLaserFilter content, bool isRotateable)
    {
        AnnounceWith(isRotateable);
        content.IsRotateable = isRotateable;
    }
}

/// <summary>Turns a laser mirror to face a side.</summary>
public sealed class LaserMirrorRotateCommand : LevelCommand
{
    public LaserMirrorRotateCommand(ContentLaserMirror content, RotationSide newRotationSide)
    {
        AnnounceWith(newRotationSide);
        content.Rotation = newRotationSide;
    }
}

/// <summary>Lets the player push a laser mirror, or stops them.</summary>
public sealed class LaserMirrorSetDraggableCommand : LevelCommand
{
    public LaserMirrorSetDraggableCommand(ContentLaserMirror content, bool isDraggable)
    {
        AnnounceWith(isDraggable);
        content.IsDraggable = isDraggable;
    }
}

/// <summary>Lets the player turn a laser mirror, or stops them.</summary>
public sealed class LaserMirrorSetRotationableCommand : LevelCommand
{
    public LaserMirrorSetRotationableCommand(ContentLaserMirror content, bool isRotateable)
    {
        AnnounceWith(isRotateable);
        content.IsRotateable = isRotateable;
    }
}

/// <summary>Turns a laser sensor to face a side.</summary>
public sealed class LaserSenzorRotateCommand : LevelCommand
{
    public LaserSenzorRotateCommand(ContentLaserSenzor content, RotationSide newRotationSide)
    {
        AnnounceWith(newRotationSide);
        content.Rotation = newRotationSide;
    }
}

/// <summary>Lets the player push a laser sensor, or stops them.</summary>
public sealed class LaserSenzorSetDraggableCommand : LevelCommand
{
    public LaserSenzorSetDraggableCommand(ContentLaserSenzor content, bool isDraggable)
    {
        AnnounceWith(isDraggable);
        content.IsDraggable = isDraggable;
    }
}

/// <summary>Lets the player turn a laser sensor, or stops them.</summary>
public sealed class LaserSenzorSetRotationableCommand : LevelCommand
{
    public LaserSenzorSetRotationableCommand(ContentLaserSenzor content, bool isRotateable)
    {
        AnnounceWith(isRotateable);
        content.IsRotateable = isRotateable;
    }
}

/// <summary>Switches a laser sensor on or off.</summary>
public sealed class LaserSenzorSetActiveCommand : LevelCommand
{
    public LaserSenzorSetActiveCommand(ContentLaserSenzor content, bool isActive)
    {
        Announce();
        content.IsActive = isActive;
    }
}

/// <summary>Records that the player has taken hold of a laser source.</summary>
public sealed class LaserSourceActivateCommand : LevelCommand
{
    public LaserSourceActivateCommand(ContentLaserSource content)
    {
        Announce();
        content.IsUsedAtLeastOnce = true;
    }
}

/// <summary>Switches every beam on one side of a laser source on or off.</summary>
public sealed class LaserSourceBeamActivateCommand : LevelCommand
{
    public LaserSourceBeamActivateCommand(ContentLaserSource content, RotationSide rotationSide, bool isActivate)
    {
        AnnounceWith($"{rotationSide}: {isActivate}");
        content.IsUsedAtLeastOnce = true;
        foreach (var beam in content.LaserSourceData ?? [])
        {
            if (beam.SourceSide == rotationSide)
                beam.IsActive = isActivate;
        }
    }
}
