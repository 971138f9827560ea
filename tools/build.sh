# Sourced by ./play, ./test and .ci/run.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# Builds a project in Release and prints the path of its assembly. The build's own output shows only if it fails.
build() {
    if ! command -v dotnet >/dev/null; then
        echo "The .NET 10 SDK is needed, and there is no dotnet command." >&2
        return 1
    fi
    dotnet build "$1" -c Release -v quiet -t:Build -getProperty:TargetPath
}

# What a build of the game reads, apart from the packages: the sources, the build settings and the SDK's version.
build_inputs=(src Directory.Build.props Directory.Packages.props global.json tools/Precompile.targets tools/build.sh)

# Like build, but builds only when something that the build reads has changed since the last build that this made of
# the project: a build that finds nothing to do still takes seconds. A file that is added, changed or deleted (which
# changes its folder) counts as a change.
build_when_changed() {
    local stamp="artifacts/last-build/$(basename "$1")" target
    if [[ -s $stamp ]]; then
        target=$(<"$stamp")
        if [[ -f $target && -z $(find "${build_inputs[@]}" -newer "$stamp" -print -quit 2>/dev/null) ]]; then
            echo "$target"
            return
        fi
    fi
    # Dated from before the build, so that a file saved while it runs counts as a change next time.
    mkdir -p "${stamp%/*}"
    local started="$stamp.started"
    touch "$started"
    echo "Building ${1##*/}..." >&2
    target=$(build "$1") || return 1
    echo "$target" >"$stamp"
    touch -r "$started" "$stamp"
    rm -f "$started"
    echo "$target"
}
